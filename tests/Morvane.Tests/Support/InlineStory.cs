using Morvane.Content.Story;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;

namespace Morvane.Tests.Support;

/// <summary>Compiles a test's own scripts, as fragments: just what is written, with no save tag asked for.</summary>
public static class InlineStory
{
    /// <summary>Writes scripts, named like "01-01", into a packed folder; they can name the rows of its tables.</summary>
    public static void Write(string packedFolder, params (string Name, string Text)[] scripts) =>
        Write(packedFolder, asFragments: true, scripts);

    public static void Write(string packedFolder, bool asFragments, params (string Name, string Text)[] scripts)
    {
        var catalog = new Catalog(Path.Combine(packedFolder, "Adv", "Tbl"), Path.Combine(Repository.Root, "content", "sound"));
        var sources = scripts.Select(script => new SourceFile(script.Name, script.Text));
        var story = StoryCompiler.Compile([.. sources], catalog, asFragments);
        if (story.Diagnostics.Count > 0)
            throw new InvalidOperationException(string.Join('\n', story.Diagnostics));

        var folder = Directory.CreateDirectory(Path.Combine(packedFolder, "Adv", "Bin")).FullName;
        foreach (var (name, bytes) in story.Files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
