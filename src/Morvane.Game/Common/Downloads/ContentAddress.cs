using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Settings;

namespace Morvane.Game.Common.Downloads;

/// <summary>Where the content list and its entries lie below the endpoint.</summary>
public static class ContentAddress
{
    public const string LIST_NAME = "a.json";
    public const string LIST_FOLDER = "assets_brelk";
    public const string ENTRY_FOLDER = LIST_FOLDER + "/" + PackageName.PLATFORM_FOLDER;

    /// <summary>The time stamp keeps caches on the way from answering with an old list.</summary>
    public static string OfList(string listName, DateTime now)
    {
        string address = $"{Config.CONT_URL}/{LIST_FOLDER}/{listName}";
        return $"{address}{(address.Contains('?') ? '&' : '?')}t={now:yyyyMMddHHmmss}";
    }

    public static string OfEntry(string name) =>
        $"{Config.CONT_URL}/{ENTRY_FOLDER}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}";
}
