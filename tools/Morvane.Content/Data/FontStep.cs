using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Copies the game's font and its licence from the system. Without it the game takes any Japanese font.</summary>
public sealed class FontStep : IStep
{
    public const string Font = "/usr/share/fonts/truetype/bizud-gothic/BIZUDPGothic-Bold.ttf";
    const string Licence = "/usr/share/doc/fonts-morisawa-bizud-gothic/copyright";

    public IEnumerable<Job> Plan(BuildContext context)
    {
        if (!File.Exists(Font))
            yield break;

        yield return Job.Ready("Resources/Fonts/Interface.ttf", Font, File.ReadAllBytes(Font));
        if (File.Exists(Licence))
            yield return Job.Ready("Resources/Fonts/Licence.txt", Licence, File.ReadAllBytes(Licence));
    }
}
