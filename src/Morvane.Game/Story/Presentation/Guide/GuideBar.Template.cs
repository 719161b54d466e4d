/*
 * Builds the bar along the bottom edge and fills it with one row of key hints per guide mode. Each
 * row is a child of bg whose name is its mode string, and the Mode setter shows the row with the
 * matching name and deactivates the others. A mode without a row here therefore shows an empty
 * bar, while GuideMode.None also makes the bar transparent.
 */
using System.Numerics;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Columns;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Hint = (string Key, string Action);

namespace Morvane.Game.Story.Presentation.Guide;

public sealed partial class GuideBar
{
    const float BarHeight = 44;

    static readonly Shape Backdrop = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Theme.Night);
        pen.Rectangle(Vector2.Zero, size with { Y = 1 }, Theme.Brass.WithAlpha(0.55f));
    });

    static readonly Hint UpDown = ("↑↓", "選ぶ"), Sideways = ("←→", "選ぶ"), AllWays = ("←↑↓→", "選ぶ"), Aim = ("←↑↓→", "動かす");
    static readonly Hint Decide = ("Enter", "決定"), Inspect = ("Enter", "調べる");
    static readonly Hint Back = ("Esc", "戻る"), NextTab = ("R", "タブ切替"), Notebook = ("左Ctrl", "手帳");
    static readonly Hint Log = ("L", "履歴"), Menu = ("F1", "メニュー");

    readonly Image bg;

    public GuideBar()
    {
        (Name, SortingOrder) = (nameof(GuideBar), AdvGraphics.UiSortingOrder + 1);
        bg = Add(new Image(Backdrop) { Pin = Anchor.Bottom, Size = ReferenceSize with { Y = BarHeight } });
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);

        AddScreen(GuideMode.Item, Sideways, NextTab, Back);
        AddScreen(GuideMode.UseItem, Sideways, ("Enter", "見せる"), Back);
        AddScreen(GuideMode.MemoChar, Sideways, NextTab, Back);
        AddScreen(GuideMode.MemoChar2, Sideways, Back);
        AddScreen(GuideMode.MemoResearch, UpDown, NextTab, Back);
        AddScreen(GuideMode.MemoDiagram, Back);
        AddScreen(GuideMode.Map, AllWays, ("Enter", "向かう"), Notebook, Back);
        AddScreen(GuideMode.Look, AllWays, Inspect, Notebook, Back);
        AddScreen(GuideMode.Touch, Aim, Inspect, Back);
        AddScreen(GuideMode.Touch2, Aim, Inspect);
        AddScreen(GuideMode.Char, UpDown, Decide, Back);
        AddScreen(GuideMode.NormalCommand, UpDown, Decide, Back);
        AddScreen(GuideMode.NormalCommand2, UpDown, Decide);
        // Each style gets its own pair of names, such as RootCommand_1 and RootCommand2_1, even
        // though the hints without the think command are the same, because Mode finds a row by its
        // exact name. Style 0 has no suffix.
        foreach (var (style, action) in RootCommand.ThinkBreaks.Index())
        {
            AddScreen(GuideMode.RootCommand(hasSmoke: true, style), UpDown, Decide, ("左Ctrl", action));
            AddScreen(GuideMode.RootCommand(hasSmoke: false, style), UpDown, Decide);
        }
        AddGuide(GuideMode.TextLog, ("↑↓", "スクロール"), Back);
        // The property's initializer fills only the backing field, so this assignment is what runs
        // the setter and hides the rows just added. It has to stay after the last of them.
        Mode = GuideMode.None;
    }

    // The backlog and the menu open from every selection screen.
    void AddScreen(string mode, params Hint[] hints) => AddGuide(mode, [.. hints, Log, Menu]);

    void AddGuide(string mode, params Hint[] hints) => bg.Add(new KeyHints(hints) { Name = mode, Pin = Anchor.Right, X = -40 });
}
