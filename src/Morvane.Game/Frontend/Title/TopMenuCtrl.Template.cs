/*
 * Builds the title menu's five buttons in a column, with key hints, a back button and the cursor
 * marker, and registers them with SetEntries for the other half of the class to act on.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Title;

public sealed partial class TopMenuCtrl
{
    const float EntryX = -600, FirstEntryY = 0, EntryPitch = 96;

    static readonly Vector2 EntrySize = new(440, 92);

    readonly Button[] buttons;

    internal TopMenuCtrl()
    {
        (string Label, string Caption)[] entries =
            [("はじめから", "NEW GAME"), ("つづきから", "CONTINUE"), ("チャート", "CHART"), ("設定", "SETTINGS"), ("おまけ", "EXTRAS")];
        // The buttons' order must match the Entry enum, which Decide reads from the cursor: index
        // 3, for example, is Config.
        buttons =
        [
            .. entries.Select((entry, i) =>
                Add(new PlateButton(entry.Label, entry.Caption, EntrySize).At(EntryX, FirstEntryY - i * EntryPitch))),
        ];
        var imageCursor = Add(Theme.Marker().At(EntryX - EntrySize.X / 2 - 26, 0));
        Add(new KeyHints(("↑↓", "選ぶ"), ("Enter", "決定"), ("Esc", "戻る")) { Pivot = new(0, 0.5f) }.At(-812, -484));
        Add(Theme.BackButton(OnCancelClick).At(800, -474));
        SetEntries(buttons, imageCursor);
    }
}
