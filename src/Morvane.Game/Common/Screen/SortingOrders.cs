namespace Morvane.Game.Common.Screen;

/// <summary>The order of the canvases that lie over a scene, whose own stay below all of them.</summary>
public static class SortingOrders
{
    public const int Fade = 1000;

    /// <summary>Above the fade, because a scene fetches its content before it shows itself.</summary>
    public const int Popup = 1100;

    public const int LoadingView = 1200;

    /// <summary>The download and error windows, which ask the player something while the loading view is up.</summary>
    public const int Question = 1250;

    public const int Letterbox = 1300;
}
