/*
 * Lists the records as buttons and gives the script a message control in which to write the chosen
 * record's text. Bind makes that control after the shared page set-up; SetItem calls CreateEntry
 * for each item that is not a cancel item, and ShowEntry follows the cursor.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>The page of research records: their titles on the left, and the picture and text of one on the right.</summary>
public sealed partial class MemoResearchCtrl : IndexPage
{
    public const string PREFAB_PATH = "Prefabs/Adv/MemoResearch";

    public static void Create(SelectKind kind, Node parent, AdvGame engine, MemoTopCtrl? top, Action<MemoResearchCtrl> created) =>
        LoadPage(PREFAB_PATH, kind, parent, engine, top, created);

    protected override void Bind(AdvGame engine, MemoTopCtrl? top)
    {
        base.Bind(engine, top);
        MessageCtrl = MsgCtrl.Create(messageArea, 0, 0, Stationery.TextSize, engine, lineSpacing: 0.8f);
        MessageCtrl.SetDefaultColor(Color.Black);
    }

    protected override Button CreateEntry(SelectItem item) => Strip.Content.Add(Row(item.Name));

    protected override void ShowEntry(SelectItem? item)
    {
        // Without an item the cursor image is hidden and goes back to the default position.
        imageCursor.Active = item != null;
        imageCursor.Position = item?.Obj!.Position ?? default;
        // The script draws the record's own picture, if it has one.
        ItemCurrent!.Show(itemDefaultSprite);
    }

    protected override void Opened()
    {
        // An empty page opens silently, as there is no cursor to announce.
        if (itemList.Count > 0)
            UiSound.Cursor();
        base.Opened();
    }

    /// <summary>
    /// A true result makes ReadPad ignore the tab key for this frame.
    /// </summary>
    protected override bool ReadDirections() => StepCursor(Pad.BUTTON_VIRTUAL_UP, Pad.BUTTON_VIRTUAL_DOWN);
}
