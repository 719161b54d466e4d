/*
 * Keeps a stack of up to five selection screens and carries the player's answers back to the
 * engine. CreateSelect makes or reuses the screen of a level and calls onLoad once it is in place;
 * SetSelectItem then fills it and StartSelect hands it the input, so both need a level that holds
 * a screen. SelectExec steps the screens. Answers come back through Report, which restores the
 * text target and the guide before it passes them on, while OnClosing undoes the modes, blur and
 * guide that StartSelect set up. The level array is shared with SelectionScreens and
 * SelectionPlacement, which read it live.
 */
using Morvane.Game.Common.Overlays;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Game.Story.Screens;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>Holds the choice and investigation screens, one on each nesting level.</summary>
public sealed class SelectionHost
{
    public const int LEVELS = 5;

    const float BusyIndicatorDelay = 0.2f;
    const int NotebookTabs = 3;

    readonly AdvGraphics graphics;
    readonly SelectionLevel?[] levels = new SelectionLevel?[LEVELS];
    readonly SelectionScreens screens;
    readonly SelectionPlacement placement;

    public SelectionHost(AdvGraphics graphics)
    {
        this.graphics = graphics;
        screens = new(graphics, levels);
        placement = new(graphics, levels);
    }

    /// <summary>Some screen is taking input.</summary>
    public bool IsCtrlEnabled =>
        Array.Exists(levels, level => level is { Screen.IsEnabled: true }) || graphics.Modes.Memo is { IsEnabled: true };

    /// <summary>Some level holds a page of the notebook, which stays open and reports again and again.</summary>
    public bool HasNotebookPage => Array.Exists(levels, level => level is not null && level.Screen.Kind.IsNotebookPage());

    /// <summary>The engine adds items to, and starts, only a level that holds a screen.</summary>
    public bool HasScreen(int level) => levels[level] is not null;

    /// <summary>Drops the levels above and readies an empty screen on this one, reusing the one there if its kind fits.</summary>
    public void CreateSelect(SelectKind kind, int level, string caption, Action onLoad)
    {
        // A level outside 0 to 4 is ignored, and onLoad is not called for it.
        if (level is < 0 or >= LEVELS)
            return;
        // With a MAP on level 1, asking for another MAP there empties from level 2, while asking
        // for a LOOK empties from level 1 and drops the map too.
        EmptyFrom(levels[level]?.Screen.Kind == kind ? level + 1 : level);
        placement.MakeRoom(kind);
        // Whatever is still here has the right kind. Its SelectionLevel is kept along with the
        // screen, because it remembers the cursor and the list's checksum for StartSelect.
        if (levels[level] is { } reused)
        {
            reused.Screen.Clear();
            placement.Place(level, caption, isNew: false);
            onLoad();
            return;
        }

        // The tab router alone is made at once.
        if (kind != MEMO)
            LoadingView.Instance.VisibleLater(BusyIndicatorDelay);
        // The screen may arrive later, and until then HasScreen stays false for this level. The
        // level must be stored before Place runs, since Place looks the screen up in the array.
        screens.Create(kind, level, screen =>
        {
            levels[level] = new SelectionLevel(screen);
            placement.Place(level, caption, isNew: true);
            onLoad();
            if (kind != MEMO)
                LoadingView.Instance.Visible = false;
        });
    }

    public void SetSelectItem(int level, string name, int address, int number, int key, int width, int height) =>
        levels[level]!.Screen.SetItem(new SelectItem(name, address, number, key, width, height));

    public void StartSelect(int level, SelectResultCallback onResult)
    {
        var started = levels[level]!;
        var screen = started.Screen;
        // Must come after the items are set and before Cursor is read below: a list whose checksum
        // differs from the last one started gets its cursor back to -1, and so starts as not
        // reused.
        started.ForgetCursorIfListChanged();
        // A screen opened while item mode is already on joins it instead of starting it again.
        if ((screen.Kind == MEMO || screen.Kind.IsPlace()) && !graphics.Modes.IsModeItem)
            graphics.Modes.StartItem(useGauge: screen.Kind == LOOK);
        if (screen.Kind == MEMO || IsDrawnMap(screen.Kind))
            graphics.Modes.Blur.FadeIn();
        graphics.Guide.Mode = GuideModeOf(screen);
        screen.StartSelect(Report, OnClosing, started.Cursor, reused: started.Cursor >= 0);

        void Report(SelectKind kind, int address, bool chosen, int cursor)
        {
            // Done before onResult, so that text sent in response to the answer goes to the main
            // window and not to a page that is closing.
            if (kind.ClosesNotebook(chosen) || kind.IsPlace())
                graphics.Message.UseMainMessage();
            if (kind.StaysOnBelongings(chosen))
                graphics.Guide.Mode = GuideMode.Item;
            // Kept on the level even if the choice leads elsewhere, so that the same list can
            // reopen at this entry.
            started.Cursor = cursor;
            onResult(kind, address, chosen && !IsTabSwitch(kind, address), cursor);
        }
    }

    public void ClearSelect() => EmptyFrom(0);

    public void SelectExec()
    {
        foreach (var level in levels)
            level?.Screen.Exec();
    }

    /// <summary>
    /// Read only when a new list is made; a list that CreateSelect reuses keeps the look it was
    /// made with.
    /// </summary>
    public void SetSelectCentering(bool on) => screens.Centering = on;

    public void SetSelectSpecial(bool on) => screens.Special = on;

    /// <summary>Takes the input from the screens that have it, until <see cref="PopCtrl"/>.</summary>
    public void PushCtrl()
    {
        // Remembers which screens gave up the input, so that PopCtrl does not enable one that was
        // idle before.
        foreach (var level in levels.OfType<SelectionLevel>())
            level.IsInterrupted = level.Screen.Interrupt();
    }

    public void PopCtrl()
    {
        foreach (var level in levels.OfType<SelectionLevel>().Where(level => level.IsInterrupted))
            level.Screen.IsEnabled = true;
    }

    /// <summary>
    /// A map with number 0 gets no blur when it starts, so OnClosing must apply the same test
    /// before fading the blur out.
    /// </summary>
    bool IsDrawnMap(SelectKind kind) => kind == MAP && graphics.Engine.MapNo != 0;

    // The engine takes it for the page being closed.
    bool IsTabSwitch(SelectKind kind, int address) =>
        kind is PERSON or RESEARCH or DIAGRAM
        && Enumerable.Range(0, NotebookTabs).Any(tab => graphics.MemoTop.GetTab(tab) == address);

    void OnClosing(SelectKind kind, bool chosen)
    {
        if (kind.ClosesNotebook(chosen) || kind.IsPlace())
        {
            graphics.Modes.EndItem();
            if (graphics.Engine.ToRecoverWindowAfterTabako && !graphics.Window.IsTextFullScreen)
                graphics.Window.SetMessageWindowVisible(true, isCommand: false);
            if (kind.ClosesNotebook(chosen) || IsDrawnMap(kind))
                graphics.Modes.Blur.FadeOut();
        }

        // Cancelling USEITEM goes back to the belongings, so their guide returns. Choosing on a
        // PERSON page keeps the page and its guide, while cancelling that page clears the guide.
        if (kind.StaysOnBelongings(chosen))
            graphics.Guide.Mode = GuideMode.Item;
        else if (!(kind.IsNotebookPage() && chosen))
            graphics.Guide.Mode = GuideMode.None;
    }

    string GuideModeOf(SelectCtrl screen) => screen.Kind switch
    {
        INVENTORY => GuideMode.Item,
        PERSON => graphics.MemoTop.IsEnabled ? GuideMode.MemoChar : GuideMode.MemoChar2,
        RESEARCH => GuideMode.MemoResearch,
        DIAGRAM => GuideMode.MemoDiagram,
        MEMO => graphics.Guide.Mode,
        MAP => GuideMode.Map,
        TOUCH or TOUCH_EX => screen.IsEnabledCancel ? GuideMode.Touch : GuideMode.Touch2,
        USEITEM => GuideMode.UseItem,
        LOOK => GuideMode.Look,
        CH_DISP => GuideMode.Char,
        ROOT => GuideMode.RootCommand(screen.IsEnabledSmoke, graphics.Engine.Flags.TabakoType),
        _ => screen.IsEnabledCancel ? GuideMode.NormalCommand : GuideMode.NormalCommand2,
    };

    /// <summary>
    /// A lowest of 5, which comes from reusing the top level, empties nothing.
    /// </summary>
    void EmptyFrom(int lowest)
    {
        for (int level = lowest; level < LEVELS; level++)
        {
            levels[level]?.Screen.DestroyNow();
            levels[level] = null;
        }
        // Text sent to a page that is gone would never be seen.
        if (graphics.Message.CurMessageCtrl.IsDestroyed)
            graphics.Message.UseMainMessage();
    }
}
