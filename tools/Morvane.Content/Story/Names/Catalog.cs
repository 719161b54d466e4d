/*
 * Gives each kind of name a table of rows, read from disk at its first use and then kept as long
 * as the catalog. Info tables are parsed from files in the table folder, while sound tables are
 * made from the names of score files. Both go through Kept, which does the caching.
 */
using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Content.Story.Names;

/// <summary>Everything outside the scripts that they can name: table rows, sounds, resources and the font's characters.</summary>
public sealed class Catalog(string tableFolder, string soundFolder)
{
    readonly Dictionary<string, Table> tables = [];

    /// <summary>
    /// Unless the creator of the catalog sets them, this check and the next accept everything.
    /// </summary>
    public Func<string, bool> HasResource { get; init; } = _ => true;
    public Func<char, bool> HasGlyph { get; init; } = _ => true;

    internal Table Backgrounds => Info("background", Utility.GetBgInfoFileName());
    internal Table Portraits => Info("portrait", Utility.GetChInfoFileName());
    internal Table Faces => Info("face", Utility.GetFaceInfoFileName());
    internal Table Cycles => Info("cycle", Utility.GetAnimInfoFileName());
    internal Table Belongings => Info("belonging", Utility.GetItInfoFileName());
    internal Table People => Info("notebook portrait", Utility.GetMemoChInfoFileName());
    internal Table Maps => Info("map", Utility.GetMapInfoFileName());
    internal Table Pins => Info("pin", Utility.GetMapPosInfoFileName());
    internal Table Music => Sounds("music", "music");
    internal Table Effects => Sounds("sound", "effects");
    internal Table Voices => Sounds("voice", "voices");

    internal Table Diagram(int titleNo) => Info("diagram node", Utility.GetDiagramInfoFileName(titleNo));

    /// <summary>
    /// Only the file name of the packed path counts, as the file is looked for in tableFolder.
    /// </summary>
    Table Info(string noun, string packedFile) =>
        Kept(noun, Path.GetFileName(packedFile), file => ReadRows(Path.Combine(tableFolder, file)));

    Table Sounds(string noun, string kind) => Kept(noun, kind, _ => ReadScores(Path.Combine(soundFolder, kind)));

    /// <summary>
    /// The key is the source, not the noun. A table is stored only once its read has succeeded, so
    /// a faulty file is read again, and throws again, at the next use.
    /// </summary>
    Table Kept(string noun, string source, Func<string, Row[]> read) =>
        tables.TryGetValue(source, out var table) ? table : tables[source] = new Table(noun, source, read(source));

    static Row[] ReadRows(string path)
    {
        try
        {
            // A missing file gives an empty table rather than an error.
            return File.Exists(path) ? Numbered(InfoTableReader.Parse<Row>(path, File.ReadAllBytes(path))) : [];
        }
        catch (InfoTableException error)
        {
            // Becoming a Mistake lets Diagnostics.Try report the fault like one in a script,
            // placed at the start of the table file.
            throw new Mistake(new(path, 1, 1), error.Message);
        }
    }

    /// <summary>
    /// A row's number is its index from 0, and the positions nested in each row start from 0 again.
    /// </summary>
    static Row[] Numbered(Row[] rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.No = index;
            Numbered(row.Positions);
        }
        return rows;
    }

    /// <summary>A score's file name is its number and its name, as in "09-door_open".</summary>
    static Row[] ReadScores(string folder) =>
    [
        .. from path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.score") : []
           let parts = Path.GetFileNameWithoutExtension(path).Split('-', 2)
           where parts.Length == 2 && int.TryParse(parts[0], out _)
           select new Row { No = int.Parse(parts[0]), Id = parts[1] },
    ];
}
