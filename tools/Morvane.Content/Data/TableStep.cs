using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Checks the information tables and copies them to the packed files.</summary>
public sealed class TableStep : IStep
{
    public IEnumerable<Job> Plan(BuildContext context)
    {
        foreach (var (path, name) in context.Files("tables", "*.json"))
        {
            var json = File.ReadAllBytes(path);
            JsonCheck.Run(context, path, json);
            yield return Job.Ready($"Packed/Adv/Tbl/{name}", path, json);
        }
    }
}
