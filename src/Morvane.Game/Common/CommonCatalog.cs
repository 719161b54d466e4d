/*
 * Pairs the path of each shared overlay, frame and window with a function that builds it, so that
 * scenes can ask for it by path.
 */
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Common;

/// <summary>The templates that every scene shares.</summary>
static class CommonCatalog
{
    public static void Register(App app)
    {
        // Only the functions are handed over; registering builds none of these objects. A new
        // shared template needs its line here and a path of its own.
        app.Templates.Register(Frame.PREFAB_PATH, () => new Frame());
        app.Templates.Register(FrameUD.PREFAB_PATH, () => new FrameUD());
        app.Templates.Register(FadeScriptOverlay.PREFAB_PATH, () => new FadeScriptOverlay());
        app.Templates.Register(LoadingView.PREFAB_PATH, () => new LoadingView());
        // Built by a method of its own class instead of a bare constructor call.
        app.Templates.Register(PopupWindow.PREFAB_PATH, PopupWindow.BuildPlain);
        app.Templates.Register(LoadingWindow.PREFAB_PATH, () => new LoadingWindow());
        app.Templates.Register(NetworkErrorWindow.PREFAB_PATH, () => new NetworkErrorWindow());
        app.Templates.Register(CacheClearWindow.PREFAB_PATH, () => new CacheClearWindow());
        app.Templates.Register(CacheClearResultWindow.PREFAB_PATH, () => new CacheClearResultWindow());
    }
}
