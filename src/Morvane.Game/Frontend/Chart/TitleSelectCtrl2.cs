/*
 * Lets the player pick a section with the pad or the pointer and reports it through a callback.
 * Create warms up the pictures and places the cursor with GoTo; StartSelect then stores the
 * callback and fades the chart in, and RestartSelect does both for a chart made earlier. A change
 * of tab goes through Setup, which rebuilds the board, while moves within a tab go through
 * SetCursor, which marks the section, scrolls to it and fills in its texts. Each tab keeps its own
 * cursor, so CurTabNo decides which one the Cursor property reads and writes.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Chart;

/// <summary>The chart from which any section already reached can be started, with a tab for each title.</summary>
public sealed partial class TitleSelectCtrl2 : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Top/TitleSelect2";
    public const string EXTRA_PREFAB_PATH = "Prefabs/Top/TitleSelect3";

    // Looking a little beyond the first and the last section brings the end of their column into view.
    const float ColumnEndSlack = 8;

    Action<int, int>? endCallback;
    /// <summary>
    /// The section asked for in GoTo. Setup looks for it on tabs that have no cursor of their own
    /// yet.
    /// </summary>
    int curSectionNo;

    public int CurTabNo { get; private set; }

    ChartTab Current => tabs[CurTabNo];

    /// <summary>The place of the marked section among the tab's; -1 on a tab without any.</summary>
    public override int Cursor { get => Current.Cursor ?? -1; set => SetCursor(value, immediately: false); }

    /// <summary>
    /// Tab changes and pointer entry wait for the scrolling to end; a click on a section checks
    /// IsEnabled alone.
    /// </summary>
    public override bool TakesInput => IsEnabled && !board.IsMoving;

    /// <summary>Makes a hidden chart over the next frames and hands it over.</summary>
    /// <param name="mode">0 for the main story, anything else for the additional ones.</param>
    public static void Create(Node parent, int title, int section, Action<TitleSelectCtrl2> created, int mode) =>
        parent.App.Templates.CreateAsync<TitleSelectCtrl2>(mode == 0 ? PREFAB_PATH : EXTRA_PREFAB_PATH, parent, chart =>
            chart.Run(chart.WarmUp()).Then(() =>
            {
                // Comes after the warm-up, so that the pictures are loaded before Setup first
                // builds the board.
                chart.GoTo(title, section);
                created(chart);
            }), loaderName: "TitleSelectCtrlLoader");

    /// <param name="ended">Told the title and section to start, or zeros once the chart has been closed without one.</param>
    public void StartSelect(Action<int, int>? ended)
    {
        endCallback = ended;
        BringToFront();
        StartMenuSeq();
    }

    public void RestartSelect(int title, int section, Action<int, int>? ended)
    {
        GoTo(title, section);
        StartSelect(ended);
    }

    /// <summary>
    /// Handles one action per frame, and the earlier branch wins when several buttons count at
    /// once. Up and down have a setter of their own because they may scroll a little beyond the
    /// section.
    /// </summary>
    protected override bool ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_B))
            Cancel();
        else if (Pad.IsTriggered(Pad.BUTTON_A))
            Decide();
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT))
            Move(static from => from.Left, index => Cursor = index);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_RIGHT))
            Move(static from => from.Right, index => Cursor = index);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP))
            Move(static from => from.Up, SetCursorByUpDownKey);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
            Move(static from => from.Down, SetCursorByUpDownKey);
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            PushL();
        else if (Pad.IsTriggered(Pad.BUTTON_R))
            PushR();
        else
            return false;
        return true;
    }

    protected override void Decide() => ToConfirmJump();

    protected override void Cancel()
    {
        UiSound.Cancel();
        // The callback waits for the menu's end sequence, unlike a confirmed start, which reports
        // while the chart is still up.
        EndMenuSeq(() => endCallback?.Invoke(0, 0));
    }

    void ToConfirmJump()
    {
        // A tab without sections has a cursor of -1, which would fail as an index.
        if (Cursor < 0)
            return;

        // Read before the window opens, so the answer concerns the section that was marked when
        // the question was asked.
        var (title, section) = (Current.Title, board.Sections[Cursor].Param);
        UiSound.Decide();
        // While the question is open, clicks on sections and tabs return early, so no second
        // window can come from them.
        IsEnabled = false;
        // A yes leaves the chart disabled and hands over to the callback; a no only gives the
        // input back.
        TitleStartConfirmWindow.Show(starts =>
        {
            if (starts)
                endCallback?.Invoke(title, section);
            else
                IsEnabled = true;
        }, titleName.Text);
    }

    /// <summary>Loads each picture that any tab will show, one at a time, so that no change of tab has to wait for one.</summary>
    IEnumerable<Wait> WarmUp()
    {
        // Text nodes are left out because they have no picture to load.
        var pictures = tabs.SelectMany(tab => tab.ShownRows).Where(each => each.Row.Type != DiagramType.Text);
        return pictures.Select(each => each.Row.Name).Distinct().SelectMany(path => Loading.Of<Sprite>(path, _ => { }));
    }

    /// <summary>
    /// Forgets every tab's cursor and leaves the chart disabled. A title outside 1 to tabs.Length
    /// falls back to the first tab: with five tabs, title 3 opens index 2, and title 0 opens index
    /// 0.
    /// </summary>
    void GoTo(int title, int section)
    {
        foreach (var tab in tabs)
            tab.Cursor = null;
        (CurTabNo, curSectionNo, IsEnabled) = (title >= 1 && title <= tabs.Length ? title - 1 : 0, section, false);
        Setup();
    }

    void Setup()
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabButtons[i].Interactable = tabs[i].IsInteractableTab;
            // Holds the current tab in its pressed look; null lets the others follow their real
            // state again.
            tabButtons[i].ForcedState = i == CurTabNo ? ButtonState.Pressed : null;
        }
        captionText.Text = TitleInfoList.Instance.GetChapterTitle(Current.Title);

        board.Show(Current.ShownRows);
        // Has to follow each Show, which destroys the old nodes and makes new ones without
        // handlers.
        SetEventTriggers();
        // With no match, FirstOrDefault gives the default pair, whose index is 0, so an unreached
        // section leads to the first one on the board.
        int wanted = board.Sections.Index().FirstOrDefault(each => each.Item.Param == curSectionNo).Index;
        // A tab visited since the last GoTo gets its old cursor back. An empty tab clears the
        // texts and the picture, which would otherwise still show the previous tab's section.
        if (board.Sections.Count > 0)
            SetCursor(Current.Cursor ?? wanted, immediately: true);
        else
            (titleName.Text, titleDescription.Text, sectionPicture.Sprite) = ("", "", null);
    }

    void SetEventTriggers()
    {
        foreach (var (index, section) in board.Sections.Index())
        {
            section.Button!.PointerEnter = _ =>
            {
                // Sections that slide under a resting pointer while the board scrolls must not
                // take the cursor.
                if (!TakesInput)
                    return;
                Cursor = index;
                UiSound.Cursor();
            };

            // A click counts even while the section that the pointer has just entered is still scrolling into view.
            section.Button.Clicked = () =>
            {
                if (!IsEnabled)
                    return;
                // Set again here because the pointer's entry may have been ignored during
                // scrolling, and Decide works on the cursor.
                Cursor = index;
                Decide();
            };
        }
    }

    /// <summary>
    /// Looks up the neighbour of the marked section and passes its index to the given setter; on an
    /// empty tab it does nothing and makes no sound.
    /// </summary>
    void Move(Func<ChartNeighbours, int> towards, Action<int> setCursor)
    {
        if (Cursor < 0)
            return;
        setCursor(towards(board.Neighbours[Cursor]));
        UiSound.Cursor();
    }

    void SetCursorByUpDownKey(int index)
    {
        var (sections, next) = (board.Sections, board.Neighbours[index]);
        float y = sections[index].Y;
        // Y grows upwards, so an Up neighbour that lies lower means the search has wrapped and
        // this is the top of the column. For a section at 300 whose Up neighbour is at -200, the
        // view is checked at 308. At the bottom the slack is -8, and in between, or for a section
        // alone in its column, it is 0.
        float slack = sections[next.Up].Y < y ? ColumnEndSlack : sections[next.Down].Y > y ? -ColumnEndSlack : 0;
        SetCursor(index, immediately: false, slack);
    }

    void SetCursor(int index, bool immediately, float slack = 0)
    {
        if (board.Sections.Count == 0)
            return;
        // Written to the tab and not to Cursor, whose setter would call this method again. The
        // next line reads the wrapped index back.
        Current.Cursor = ButtonCursor.Wrap(index, board.Sections.Count);
        var section = board.Sections[Cursor];
        board.Mark(section);
        // Setup jumps to the place at once; other moves may scroll, and TakesInput is false until
        // the board rests.
        board.CheckViewport(section.Y + slack, immediately);
        SetTitleInfo(section.Param);
    }

    void SetTitleInfo(int section)
    {
        // A number beyond the table yields the placeholder's texts.
        var info = TitleInfoList.Instance.Section(Current.Title, section);
        (titleName.Text, titleDescription.Text) = (info.Name, info.Description);
        // Title 3 and section 2, for example, give the path "Save/03-2".
        sectionPicture.Sprite = App.Resources.Load<Sprite>(TitleInfoList.PicturePath(Current.Title, section));
    }

    void PushL() => PushNextTab(-1);

    void PushR() => PushNextTab(1);

    /// <summary>
    /// Tries the other tabs from the nearest on in one direction, and stops at the first open one.
    /// With five tabs, L on index 0 tries 4, 3, 2 and 1. If none is open, nothing happens.
    /// </summary>
    void PushNextTab(int step)
    {
        for (int distance = 1; distance < tabs.Length; distance++)
        {
            int index = ButtonCursor.Wrap(CurTabNo + step * distance, tabs.Length);
            if (tabs[index].IsInteractableTab)
            {
                PushTab(index);
                return;
            }
        }
    }

    void PushTab(int index)
    {
        if (!TakesInput)
            return;
        UiSound.Cursor();
        // Must change before Setup, which fills the board from the current tab.
        CurTabNo = index;
        Setup();
    }
}
