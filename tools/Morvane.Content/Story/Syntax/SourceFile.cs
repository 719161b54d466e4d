using System.Text.RegularExpressions;

namespace Morvane.Content.Story.Syntax;

/// <summary>A script, whose file name says what it is: "02-03" a section, "_02…" shared by a title, "_…" by all.</summary>
public sealed partial record SourceFile(string Path, string Text)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public bool IsShared => Name.StartsWith('_');

    /// <summary>0 for a file that every title shares.</summary>
    public int TitleNo => Number("title");

    public int SectionNo => Number("section");

    public static SourceFile Read(string path) => new(path, File.ReadAllText(path));

    int Number(string part) => Naming().Match(Name).Groups[part] is { Success: true } digits ? int.Parse(digits.Value) : 0;

    [GeneratedRegex("^_(?<title>[0-9]{2})|^(?<title>[0-9]{2})-(?<section>[0-9]{2})$")]
    private static partial Regex Naming();
}
