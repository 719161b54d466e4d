/*
 * Gives the tests of the extras chainable steps on a TestGame, such as loading the scene and
 * waiting for its menu or for a picture view; Walk reads the cursor after each single press
 * because its lazy Select calls run key by key.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Extras.Menu;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

/// <summary>What the tests of the extras do alike.</summary>
static class Visiting
{
    public static TestGame OpenExtras(this TestGame game) => game.Load(SceneName.PASS).UntilMenu<PassMenuCtrl>();

    public static TestGame Completed(this TestGame game, int title, int section)
    {
        game.App.Preferences.SetInt(PrefKey.Of(PrefKey.TITLE, title), section);
        return game;
    }

    /// <summary>Presses each key once the menu takes input, and returns where the cursor stood after each.</summary>
    public static int[] Walk(this TestGame game, MenuScreen menu, params Key[] keys) =>
        [.. keys.Select(key => game.Until(() => menu.TakesInput).Press(key)).Select(_ => menu.Cursor)];

    public static TestGame UntilViewing(this TestGame game) =>
        game.Until(() => game.Active<GalleryDisplay>().Any(display => display.IsEnabled));

    public static void AssertShows(this TestGame game, string picture, Image image)
    {
        // Two nulls would count as the same object, so an image without a sprite has to fail here
        // before the comparison.
        Assert.NotNull(image.Sprite);
        Assert.Same(game.App.Resources.Load<Sprite>(picture), image.Sprite);
    }
}
