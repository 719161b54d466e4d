/*
 * Feeds the album page with portraits, found in the person table by an item's number; layout and
 * browsing come from the base classes.
 */
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Notebook.Tables;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>The page of the people met so far.</summary>
public sealed class MemoCharCtrl() : AlbumPage(NotebookSection.People)
{
    public const string PREFAB_PATH = "Prefabs/Adv/MemoChar";

    public static void Create(SelectKind kind, Node parent, AdvGame engine, MemoTopCtrl? top, Action<MemoCharCtrl> created) =>
        LoadPage(PREFAB_PATH, kind, parent, engine, top, created);

    protected override (string Icon, string Picture) PicturesOf(int no)
    {
        // One column serves both sizes: x is the icon, whose x_on AlbumPage loads as well, and x_b
        // is the large picture.
        string portrait = MemoChInfoList.Instance.Data.Row(no, "person").File1;
        return (portrait, portrait + "_b");
    }
}
