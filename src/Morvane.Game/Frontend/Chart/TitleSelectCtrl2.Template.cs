/*
 * Builds the chart's fixed layout: the scrolling board with its tabs on the left, and the picture,
 * name and synopsis of the marked section on the right. The constructor makes the tabs' data
 * first, then the widgets that depend on it. The texts and the picture start empty and are filled
 * by the class's other half whenever the cursor or the tab changes.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Chart;

public sealed partial class TitleSelectCtrl2
{
    /// <summary>
    /// BoardX is the board's centre, so it reaches from -370 - 530 = -900 to -370 + 530 = 160.
    /// </summary>
    const float BoardX = -370, BoardY = -46, BoardWidth = 1060, TabPitch = 196;
    /// <summary>
    /// Texts aligned to the left are placed at InfoLeft, wider pieces by their centre at InfoX =
    /// 230 + 330 = 560.
    /// </summary>
    const float InfoLeft = 230, InfoWidth = 660, InfoX = InfoLeft + InfoWidth / 2;

    /// <summary>
    /// Indexed from 0 like tabButtons; the title number is kept in the tab itself.
    /// </summary>
    readonly ChartTab[] tabs;
    readonly PlateButton[] tabButtons;
    readonly ChartBoard board = new() { Size = new Vector2(BoardWidth, 2 * ChartBoard.OriginDepth) };
    readonly Image sectionPicture = new() { Size = new Vector2(InfoWidth, InfoWidth * 9 / 16) };
    readonly Label captionText = Theme.Caption("", 30, Alignment.MiddleLeft);
    readonly Label titleName = Theme.Text("", 56, Alignment.MiddleLeft);
    readonly Label titleDescription = Theme.Text("", 30, Alignment.UpperLeft);

    internal TitleSelectCtrl2(bool extraStories)
    {
        // Tab 0 stands for title 1 in the main story; for the extra stories GetPasswordTitleNo
        // turns 1, 2 and so on into their title numbers.
        tabs = [.. Enumerable.Range(0, Definition.MAX_TITLE_NO)
            .Select(i => new ChartTab(i, extraStories ? Utility.GetPasswordTitleNo(i + 1) : i + 1))];

        Add(new Image(App.Resources.Load<Sprite>("Chart/ground")) { Size = Size, CatchesPointer = true });
        Add(board.At(BoardX, BoardY));
        Add(Theme.ScrollBar(board, board.Height - 48).At(BoardX + BoardWidth / 2 - 20, BoardY));

        // Needs tabs to be filled, as Tab reads both their number and whether they are open.
        tabButtons = [.. tabs.Select((_, i) => Add(Tab(i, extraStories)))];
        // With a single visible tab there is nothing for L and R to switch to, so their key caps
        // are left out.
        if (tabButtons.Count(tab => tab.Active) > 1)
        {
            Add(KeyHints.KeyCap("L").At(BoardX - BoardWidth / 2 + 14, 452));
            Add(KeyHints.KeyCap("R").At(BoardX + BoardWidth / 2 - 14, 452));
        }

        Add(Theme.Heading("チャート", "CHART", InfoWidth).At(InfoLeft, 448));
        Add(sectionPicture.At(InfoX, 176));
        Add(captionText.At(InfoLeft, -60));
        Add(titleName.At(InfoLeft, -122));
        Add(Theme.Rule(InfoWidth).At(InfoX, -172));
        Add(titleDescription.At(InfoX, -258));
        titleDescription.Size = new Vector2(InfoWidth, 120);
        (titleDescription.BestFit, titleDescription.LineSpacing) = (true, 0.9f);

        Add(new KeyHints(("↑↓←→", "選ぶ"), ("Enter", "始める")) { Pivot = new(0, 0.5f) }.At(InfoLeft, -454));
        Add(Theme.BackButton(OnCancelClick).At(InfoLeft + InfoWidth - 105, -454)).Add(KeyHints.KeyCap("Esc").At(100, 36));
    }

    PlateButton Tab(int index, bool extraStories)
    {
        // Counts from 1 for the labels only; the click below passes on the index from 0.
        int number = index + 1;
        string label = extraStories ? $"番外{number}" : TitleInfoList.Instance.GetChapterTitle(number);
        string caption = extraStories ? $"EXTRA {number}" : $"CASE {number}";
        var tab = new PlateButton(label, caption, new Vector2(TabPitch + 8, 76)) { Clicked = () => PushTab(index) };

        // A closed tab promises a story to come, and there may be no further additional one.
        tab.Active = !extraStories || tabs[index].IsInteractableTab;
        // Centres the row of tabs on the board. With five tabs, the first lies at -370 - 2 * 196 =
        // -762 and the third at -370. Each is 8 wider than the pitch, so neighbours overlap
        // slightly.
        return tab.At(BoardX + (index - (tabs.Length - 1) / 2f) * TabPitch, 452);
    }
}
