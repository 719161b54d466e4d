using Morvane.Game.Common;
using Morvane.Game.Extras;
using Morvane.Game.Frontend;
using Morvane.Game.Story;
using Morvane.Game.Story.Screens;
using Morvane.Platform;
using Morvane.Platform.Hosting;
using Morvane.Platform.Storage;

namespace Morvane.Game;

/// <summary>Where a host gets the game from.</summary>
public static class MorvaneGame
{
    public const string BootScene = "Init";

    /// <summary>A game that knows all its scenes and templates, and has not loaded a scene yet.</summary>
    public static App Create(IHost host, BuildSettings settings)
    {
        var app = new App(host, settings);
        CommonCatalog.Register(app);
        StoryCatalog.Register(app);
        ScreensCatalog.Register(app);
        FrontendCatalog.Register(app);
        ExtrasCatalog.Register(app);
        return app;
    }
}
