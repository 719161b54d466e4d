/*
 * Lays out the system menu: a veil, a leaning sheet, the heading, six entries in a column, key
 * hints, a back button and the cursor marker. The constructor builds it all once and registers the
 * entries with SetEntries. The other half of the class gives the entries their meaning by index
 * and changes the save and title entries through their fields.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.SystemMenu;

public sealed partial class MenuCtrl
{
    const float ColumnX = 600, ColumnWidth = 520, FirstEntryY = 300, EntryPitch = 116;

    /// <summary>The dark sheet under the entries, whose left side leans like a plate's.</summary>
    static readonly Shape Sheet = new((pen, size) =>
    {
        // The top left corner is moved right by the height times the lean, so the left edge runs
        // down to the bottom corner at x 0.
        var (top, bottom) = (new Vector2(size.Y * Theme.Lean, 0), size with { X = 0 });
        var shade = Ink.Linear(top, size, Color.Lerp(Theme.Night, Theme.Slate, 0.6f), Theme.Night);
        pen.Polygon(shade, top, size with { Y = 0 }, size, bottom);
        pen.Line(top, bottom, Theme.Brass, Theme.RuleWidth);
        pen.Line(top + new Vector2(16, 0), bottom + new Vector2(16, 0), Theme.Brass.WithAlpha(0.3f), Theme.RuleWidth);
    });

    readonly MenuEntry buttonSave = new("セーブ", "SAVE", MenuEntry.Bookmark);
    readonly MenuEntry buttonTop = new("タイトルへ", "TITLE", MenuEntry.Lighthouse);

    public MenuCtrl()
    {
        // This order must match the Entry enum, since Decide casts the cursor's index to it.
        MenuEntry[] entries =
        [
            buttonSave,
            new("ロード", "LOAD", MenuEntry.OpenBook),
            new("チャート", "CHART", MenuEntry.Compass),
            new("設定", "SETTINGS", MenuEntry.Helm),
            new("ヘルプ", "HELP", MenuEntry.LifeRing),
            buttonTop,
        ];
        Add(Theme.Veil(0.55f));
        Add(new Image(Sheet) { Size = new Vector2(960, 1080), X = 480 });
        Add(Theme.Heading("メニュー", "MENU", ColumnWidth).At(ColumnX - ColumnWidth / 2, 448));
        // Entries go down from 300 in steps of 116, which puts the sixth at -280.
        foreach (var (index, entry) in entries.Index())
            Add(entry.At(ColumnX, FirstEntryY - index * EntryPitch)).Width = ColumnWidth;
        Add(new KeyHints(("↑↓", "選ぶ"), ("Enter", "決定"), ("Esc", "戻る")).At(340, -464));
        Add(Theme.BackButton(OnCancelClick).At(ColumnX + ColumnWidth / 2 - 105, -464));
        SetEntries(entries, Add(Theme.Marker().At(ColumnX - ColumnWidth / 2 - 22, 0)));
    }
}
