using System.Text.RegularExpressions;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine.Saves;

/// <summary>Whole files in the writable data folder, for data that does not belong in the preferences.</summary>
public static partial class DataFiles
{
    /// <summary>Writes a file and the folders above it; false when that fails.</summary>
    public static bool SaveFile(string path, byte[] bytes) => App.Current.Downloads.Write(path, bytes);

    public static byte[]? LoadFile(string path) => App.Current.Downloads.Read(path);

    public static string DeleteFilenameInPath(string path) => LastElement().Replace(path, "");

    [GeneratedRegex(@"\\[^\\]*$|/[^/]*$")]
    private static partial Regex LastElement();
}
