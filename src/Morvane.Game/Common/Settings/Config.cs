using Morvane.Platform;

namespace Morvane.Game.Common.Settings;

/// <summary>The build settings, as the game sees them.</summary>
public static class Config
{
    /// <summary>The content endpoint, without a final slash.</summary>
    public static string CONT_URL => App.Current.Settings.ContentUrl;
}
