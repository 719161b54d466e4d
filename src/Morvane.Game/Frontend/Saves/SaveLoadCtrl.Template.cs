/*
 * Builds the look of the save and load screen and wires its controls to the handlers in the other
 * half of the class. The slot strip, the controls around it and the prompt are separate children,
 * so the controls can be hidden while the strip slides and the prompt is up.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Saves;

public sealed partial class SaveLoadCtrl
{
    const float Margin = PageLayout.Margin, HeadingY = PageLayout.HeadingY, StripY = 20;

    /// <summary>
    /// ShowPage makes the current page's mark non-interactable, so the Disabled look is what shows
    /// where the player is.
    /// </summary>
    static readonly ButtonSprites Marks = new(
        Normal: Mark(Theme.Slate), Highlighted: Mark(Theme.Brass), Disabled: Mark(Theme.Amber));

    readonly Node captionSave = PageLayout.Heading("セーブ", "SAVE");
    readonly Node captionLoad = PageLayout.Heading("ロード", "LOAD");
    readonly Label textPage = Theme.Text("", 52, Alignment.MiddleRight).At(Margin - 84, HeadingY);
    readonly Button[] pageMarkList;
    readonly SlotStrip strip;
    readonly SlotPrompt subSelect;

    /// <summary>What is hidden while a slot is singled out.</summary>
    readonly Node listControls;

    public SaveLoadCtrl()
    {
        // Has to exist before listControls is built, which takes the marks in as children.
        pageMarkList = [.. Enumerable.Range(0, numPages).Select(PageMark)];
        Add(Theme.Backdrop());
        Add(captionLoad);
        // The note about the last automatic save hangs on the save heading, so it shows and hides
        // with it.
        Add(captionSave).Add(Theme.Note("直前のオートセーブの時点が記録されます", 24, Alignment.MiddleLeft).At(330, -11));
        // A drag asks TakeOverInput for leave to begin and hands its result to OnEndDrag.
        strip = Add(new SlotStrip(TakeOverInput, OnEndDrag).At(0, StripY));
        listControls = Add(new Node
        {
            Children =
            [
                textPage,
                Theme.Caption($"/ {numPages}", 26, Alignment.MiddleRight).At(Margin, HeadingY - 10),
                PageArrow("Previous", -1, OnLClick),
                PageArrow("Next", 1, OnRClick),
                .. pageMarkList,
                PageLayout.Hints(("↑↓", "選ぶ"), ("←→", "ページ"), ("Enter", "決定"), ("Esc", "戻る")),
                PageLayout.Back(OnCancelClick),
            ],
        });
        // Added last, after the strip and the controls.
        subSelect = Add(new SlotPrompt(OnConfirmed, CloseSubMenu));
        // The entries are the three rows of the current page, so Cursor is a row number and not a
        // slot number.
        SetEntries(strip.Rows);
    }

    /// <summary>
    /// A slanted bar: at 72 by 56 it runs from x 6 to 66 and y 20 to 36, with the upper left and
    /// lower right corners drawn in by 5.
    /// </summary>
    static Shape Mark(Color color) => new((pen, size) =>
    {
        var (left, right, top, bottom) = (6f, size.X - 6, size.Y / 2 - 8, size.Y / 2 + 8);
        pen.Polygon(color, new(left + 5, top), new(right, top), new(right - 5, bottom), new(left, bottom));
    });

    /// <summary>
    /// The sign of way mirrors the position and turns the arrow, so one method makes both sides.
    /// </summary>
    static Button PageArrow(string name, int way, Action clicked) => new PlateButton("", "", new Vector2(104, 120))
    {
        Name = name,
        Position = new Vector2(way * (Margin - 46), StripY),
        Clicked = clicked,
        Children = [new Image(Theme.Arrow) { Rotation = way * 90 }],
    };

    /// <summary>
    /// Centres the row of marks: with 10 pages, page 0 sits at -4.5 * 72 = -324 and page 9 at 324.
    /// </summary>
    Button PageMark(int page) => new()
    {
        Name = $"Page{page + 1}",
        Size = new Vector2(72, 56),
        Position = new Vector2((page - (numPages - 1) / 2f) * 72, -376),
        Sprites = Marks,
        PointerClick = _ => JumpToPage(page),
    };
}
