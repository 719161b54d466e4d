/*
 * Adds pictures to the browsing that IndexPage does. CreateEntry makes the small button for an
 * item, and the Cursor setter of IndexPage calls ShowEntry to fill the photograph and the name.
 * The text comes from the script through MessageCtrl, which Bind has to create first. Subclasses
 * give the picture paths through PicturesOf.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>A page of pictures: a strip of small ones to browse, and the large one with its name and text.</summary>
public abstract partial class AlbumPage : IndexPage
{
    const float InactiveScale = 0.95f, ScaleSeconds = 0.1f;

    /// <summary>The resource paths of an entry's small and large picture.</summary>
    /// <exception cref="Engine.Format.ScriptException">The table has no such row.</exception>
    protected abstract (string Icon, string Picture) PicturesOf(int no);

    protected override void Bind(AdvGame engine, MemoTopCtrl? top)
    {
        base.Bind(engine, top);
        MessageCtrl = MsgCtrl.Create(messageArea, 0, 0, Stationery.TextSize, engine, lineSpacing: 0.75f);
    }

    protected override Button CreateEntry(SelectItem item)
    {
        // A path x loads the two sprites x and x_on. The button starts at the inactive scale, so
        // it grows only once ActiveItem is called for it.
        string icon = PicturesOf(item.No).Icon;
        var sprites = new ButtonSprites(ManagedResources.Load<Sprite>(icon), ManagedResources.Load<Sprite>(icon + "_on"));
        return Strip.Content.Add(new Button { Size = IconSize, Scale = new(InactiveScale), Sprites = sprites });
    }

    protected override void Open(int startCursor, bool reused)
    {
        // The back button belongs to the header, which may be absent, and is shown only if the
        // script supplied a cancel item.
        TopCtrl?.SetButtonBackActive(itemCancel != null);
        base.Open(startCursor, reused);
    }

    protected override void ShowEntry(SelectItem? item)
    {
        // Null hides the photograph without looking up a row. The entry's number also picks the
        // tilt, so an entry lies at the same angle each time: number 7 takes Tilts[2], since 7 % 5
        // is 2.
        photograph.Show(item == null ? null : ManagedResources.Load<Sprite>(PicturesOf(item.No).Picture), item?.No ?? 0);
        itemNameCurrent.Text = item?.Name ?? "";
    }

    protected override void ActiveItem(int index)
    {
        base.ActiveItem(index);
        itemList[index].Obj!.ScaleTo(1, ScaleSeconds, Ease.InCubic);
    }

    protected override void InactiveItem(int index)
    {
        base.InactiveItem(index);
        itemList[index].Obj!.ScaleTo(InactiveScale, ScaleSeconds, Ease.InCubic);
    }

    /// <summary>
    /// Up and down move nothing here but still count as a direction, so the result can be true
    /// while the cursor stays where it is.
    /// </summary>
    protected override bool ReadDirections() =>
        StepCursor(Pad.BUTTON_VIRTUAL_LEFT, Pad.BUTTON_VIRTUAL_RIGHT)
        || Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP | Pad.BUTTON_VIRTUAL_DOWN);
}
