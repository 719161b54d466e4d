using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Copies the long texts, such as the terms of use.</summary>
public sealed class TextStep : IStep
{
    public IEnumerable<Job> Plan(BuildContext context) => context.Files("texts", "*.txt")
        .Select(file => Job.Ready($"Resources/Texts/{file.Name}", file.Path, File.ReadAllBytes(file.Path)));
}
