namespace Morvane.Game.Common.Tables;

/// <summary>A table file that is there but is not a table.</summary>
public sealed class InfoTableException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;
    public string Reason => reason;
}
