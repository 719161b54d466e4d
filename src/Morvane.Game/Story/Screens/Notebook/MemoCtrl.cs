/*
 * Runs a whole notebook on one screen, whose owner reacts to tab changes and closing through
 * callbacks. Create has to be used to get a working screen, because it sets MessageCtrl after the
 * constructor has laid out the nodes. StartMemo then fades the screen in and enables input, and
 * Exec polls the pad on each call. Pad and pointer both change tabs through ChangeTab and leave
 * through Cancel, which fades out and calls endCallback.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Presentation.Selections;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>The older, self-contained notebook: one text area and three tabs that call whoever opened it.</summary>
public sealed class MemoCtrl : Node, ITextPage
{
    public const string PREFAB_PATH = "Prefabs/Adv/Memo";

    readonly NotebookTab[] tabs;
    readonly Action?[] tabCallback;
    readonly Node messageArea;
    Action? endCallback;
    int tabNo;

    public MemoCtrl()
    {
        (Alpha, IsEnabled) = (0, false);
        Add(Stationery.OpenBook());
        NotebookSection[] sections = [NotebookSection.Records, NotebookSection.People, NotebookSection.Diagram];
        tabs = [.. sections.Select(section => Add(new NotebookTab(section)))];
        tabCallback = new Action?[tabs.Length];
        messageArea = Add(Stationery.TextArea(height: 780)).At(Stationery.RightPage, -20);
        Prompt = Add(new Prompt()).At(820, -430);
        Add(Stationery.BackButton(Cancel)).Active = true;
        // A click becomes a step from the tab that is open at that moment: with tab 0 open, index
        // 2 gives 2. The open tab itself gives 0, which calls nobody.
        foreach (var (index, tab) in tabs.Index())
            tab.PointerClick = _ => ChangeTab(index - tabNo);
        // A step of 0 only sets the look of the tabs, so the first one shows as open without a
        // callback.
        ChangeTab(0);
    }

    public MsgCtrl MessageCtrl { get; private set; } = null!;
    public Node Prompt { get; }
    /// <summary>
    /// Exec checks this flag for the pad, and the setter hands the same value to AcceptsPointer, so
    /// both kinds of input go on and off together.
    /// </summary>
    public bool IsEnabled { get; set => field = AcceptsPointer = value; }

    public static MemoCtrl Create(Node parent, AdvGame engine)
    {
        var screen = parent.App.Templates.Create<MemoCtrl>(PREFAB_PATH, parent);
        screen.MessageCtrl = MsgCtrl.Create(screen.messageArea, 0, 0, Stationery.TextSize, engine, lineSpacing: 0.8f);
        screen.MessageCtrl.SetDefaultColor(Color.Black);
        return screen;
    }

    /// <param name="closed">Told when the player has closed it again.</param>
    public void StartMemo(Action? closed)
    {
        endCallback = closed;
        this.FadeIn(() => IsEnabled = true);
    }

    public void EndMemo(Action? closed)
    {
        // Replaces the callback given to StartMemo, so only this one is told of the closing; null
        // means that nobody is.
        endCallback = closed;
        Cancel();
    }

    /// <param name="opened">Told whenever the player turns to that tab.</param>
    public void SetTab(int no, Action? opened)
    {
        // A number outside the row is ignored, and passing null for a valid one removes its
        // callback.
        if (no >= 0 && no < tabs.Length)
            tabCallback[no] = opened;
    }

    public void Exec()
    {
        if (!IsEnabled)
            return;
        if (Pad.IsTriggered(Pad.BUTTON_B))
            Cancel();
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            ChangeTab(-1);
        else if (Pad.IsTriggered(Pad.BUTTON_R))
            ChangeTab(1);
    }

    void ChangeTab(int step)
    {
        tabNo = ButtonCursor.Wrap(tabNo + step, tabs.Length);
        foreach (var (index, tab) in tabs.Index())
            (tab.Interactable, tab.ForcedState) = (index == tabNo, index == tabNo ? NotebookTab.Open : ButtonState.Normal);
        // Runs after tabNo and the tabs are up to date, so a callback already finds the new tab
        // open.
        if (step != 0)
            tabCallback[tabNo]?.Invoke();
    }

    void Cancel()
    {
        // Input goes off before the fade starts, so a second press of the button during the fade
        // can't cancel again through Exec.
        IsEnabled = false;
        this.FadeOut(() => endCallback?.Invoke());
    }
}
