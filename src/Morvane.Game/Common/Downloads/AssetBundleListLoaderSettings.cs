using Morvane.Platform;

namespace Morvane.Game.Common.Downloads;

/// <summary>What the download window tells every pass over the content list.</summary>
public sealed class AssetBundleListLoaderSettings
{
    public static AssetBundleListLoaderSettings Instance => App.Current.Service<AssetBundleListLoaderSettings>();

    /// <summary>Asks the player to retry after a failure.</summary>
    public Action? ErrorCallback { get; set; }
}
