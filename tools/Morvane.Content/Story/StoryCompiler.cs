using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>The files of the folder "Adv/Bin" by name. They are fit to run only when there are no diagnostics.</summary>
public sealed record CompiledStory(IReadOnlyDictionary<string, byte[]> Files, IReadOnlyList<Diagnostic> Diagnostics);

/// <summary>Compiles the scripts that docs/script.md describes into section files and their character table.</summary>
public static class StoryCompiler
{
    public const string CharacterTableFile = "moji.tbl";

    /// <param name="asFragments">Compiles just what is written: no save tag is asked for and no progress is kept.</param>
    public static CompiledStory Compile(IReadOnlyCollection<SourceFile> sources, Catalog catalog, bool asFragments = false)
    {
        var diagnostics = new Diagnostics();
        var characters = new CharacterTable();
        var shared = sources.Where(file => file.IsShared)
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .SelectMany(file => ReadShared(file, diagnostics).Select(line => (file.TitleNo, line)))
            .ToLookup(each => each.TitleNo, each => each.line);

        Dictionary<string, byte[]> files = [];
        foreach (var file in sources.Where(file => !file.IsShared))
        {
            if (file.TitleNo == 0 || file.SectionNo == 0)
            {
                diagnostics.Error(new(file.Path, 1, 1), "a script is named like 02-03, or starts with _ to be shared");
                continue;
            }
            var section = new Section(file, catalog, characters, diagnostics);
            section.Definitions.AddTier(Tier.Story, shared[0]);
            section.Definitions.AddTier(Tier.Title, shared[file.TitleNo]);
            files[$"{file.Name}.bin"] = new SectionCompiler(section).Compile(Outline.Read(file, diagnostics), !asFragments);
        }
        files[CharacterTableFile] = characters.ToFile();
        return new CompiledStory(files, diagnostics.InOrder);
    }

    static IEnumerable<Line> ReadShared(SourceFile file, Diagnostics diagnostics)
    {
        foreach (var line in Outline.Read(file, diagnostics))
        {
            if (Definitions.IsDefinition(line))
                yield return line;
            else
                diagnostics.Error(line.At, "a shared file holds only definitions");
        }
    }
}
