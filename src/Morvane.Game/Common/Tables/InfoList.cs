using Morvane.Platform;

namespace Morvane.Game.Common.Tables;

/// <summary>An information table: numbered rows from a packed JSON file, kept for as long as the game runs.</summary>
public abstract class InfoList<TSelf, TRow> where TSelf : InfoList<TSelf, TRow>, new()
{
    public static TSelf Instance => App.Current.Service<TSelf>();

    public TRow[] Data { get; private set; } = [];

    /// <summary>The row of that number; when there is none, that is logged.</summary>
    public static TRow? Find(int number)
    {
        var row = Instance.Data.ElementAtOrDefault(number);
        if (row is null)
            App.Current.Log.Error($"{typeof(TSelf).Name} has no row {number}");
        return row;
    }

    /// <summary>Replaces the rows with those of a packed file; a file that can't be read leaves them as they are.</summary>
    /// <exception cref="InfoTableException">The file is there but is not a table.</exception>
    protected static void Load(string packedFile) => Instance.Data = RowsOf(packedFile) ?? Instance.Data;

    protected static TRow[]? RowsOf(string packedFile) =>
        App.Current.Packed.Read(packedFile.TrimStart('/')) is { } json ? InfoTableReader.Parse<TRow>(packedFile, json) : null;
}
