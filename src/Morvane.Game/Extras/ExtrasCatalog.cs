/*
 * Registers factories for the extras scene and its menu and list templates, so that they can be
 * made later by scene name or prefab path.
 */
using Morvane.Game.Common;
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Extras.Music;
using Morvane.Game.Extras.Password;
using Morvane.Platform;

namespace Morvane.Game.Extras;

/// <summary>The extras scene and its templates.</summary>
static class ExtrasCatalog
{
    public static void Register(App app)
    {
        app.Scenes.Register(SceneName.PASS, () => new PassScene());

        // CreateAsync asks by the same constant, as in GalleryListCtrl.Create, so registration
        // must come first.
        app.Templates.Register(PassMenuCtrl.PREFAB_PATH, () => new PassMenuCtrl());
        app.Templates.Register(GalleryListCtrl.PREFAB_PATH, () => new GalleryListCtrl());
        app.Templates.Register(MusicListCtrl.PREFAB_PATH, () => new MusicListCtrl());
        app.Templates.Register(PassListCtrl.PREFAB_PATH, () => new PassListCtrl());
        app.Templates.Register(KBCtrl.PREFAB_PATH, () => new KBCtrl());
    }
}
