/*
 * Runs the story's system menu and turns what the player picks into one integer for the story
 * engine. StartMenu stores the callback and opens the menu; Decide disables it and opens a screen,
 * often after a question from GoTopCtrl. Each of those screens comes back through a callback that
 * either enables the menu again or reports a result. Targets in the story pass through LeaveFor,
 * which records them in GlobalData before the report.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Frontend.Settings;
using Morvane.Game.Frontend.Windows;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.SystemMenu;

/// <summary>The system menu of the story screen. The screens it opens are made on first use and then kept.</summary>
public sealed partial class MenuCtrl : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Adv/Menu";
    public const int STORY_MODE = 0, ADDITIONAL_STORY_MODE = 1;

    SaveLoadCtrl? saveLoad;
    GoTopCtrl? goTop;
    ChartOpener? chart;
    HelpCtrl? help;
    AdvGame engine = null!;
    int mode;
    Action<int>? endCallback;

    /// <summary>
    /// The values are the indices of the entries as the constructor lists them, so both must change
    /// together.
    /// </summary>
    enum Entry { Save, Load, Chart, Config, Help, Top }

    public static MenuCtrl Create(Node parent, AdvGame engine, int mode)
    {
        var menu = parent.App.Templates.Create<MenuCtrl>(PREFAB_PATH, parent);
        menu.Setup(engine, mode);
        return menu;
    }

    /// <param name="onEnd">Told a <see cref="SystemMenuResult"/>, once.</param>
    public void StartMenu(Action<int> onEnd, AdvGame engine, int mode)
    {
        // The callback is replaced on each start, as the menu is kept and reused.
        endCallback = onEnd;
        Setup(engine, mode);
        StartMenuSeq();
    }

    // The story engine steps the menu, so that the key that closes it is never also read as the story's.
    protected override void Update() { }

    protected override void Cancel()
    {
        UiSound.Cancel();
        // The result goes out as the continuation of the closing sequence, not at the key press.
        EndMenuSeq(() => Report(SystemMenuResult.RESUME));
    }

    protected override void Decide()
    {
        // The menu stays disabled while another screen is open. Each path that does not leave must
        // call Enable, or the menu would no longer answer.
        IsEnabled = false;
        UiSound.Decide();
        switch ((Entry)Cursor)
        {
            case Entry.Save:
                OpenSlots(SaveLoadCtrl.SAVE_MODE);
                break;
            case Entry.Load:
                // Loading is confirmed first, because it gives up the current progress; saving
                // opens the slots directly.
                Confirm(GoTopCtrl.Question.Load, () => OpenSlots(SaveLoadCtrl.LOAD_MODE));
                break;
            case Entry.Chart:
                Confirm(GoTopCtrl.Question.Chart, () => (chart ??= new ChartOpener(this, mode)).Open(OnChartClosed));
                break;
            case Entry.Config:
                ConfigWindow.ShowFromMenu(OnConfigClosed);
                break;
            case Entry.Help:
                (help ??= HelpCtrl.Create(this)).StartHelp(_ => Enable());
                break;
            case Entry.Top when !buttonSave.Active:
                // A story that cannot be saved has no progress to warn about.
                Report(SystemMenuResult.LEAVE);
                break;
            case Entry.Top:
                // The additional story returns to the extras and the main story to the title. Both
                // report LEAVE, so only the question differs.
                var question = mode == ADDITIONAL_STORY_MODE ? GoTopCtrl.Question.Extras : GoTopCtrl.Question.Title;
                Confirm(question, () => Report(SystemMenuResult.LEAVE));
                break;
        }
    }

    /// <summary>
    /// Runs both from Create and from StartMenu, so the cursor is back on Save at each opening.
    /// </summary>
    void Setup(AdvGame engine, int mode)
    {
        (this.engine, this.mode, Cursor) = (engine, mode, (int)Entry.Save);
        buttonSave.Active = true;
        if (mode == ADDITIONAL_STORY_MODE)
            (buttonTop.Label.Text, buttonTop.Caption.Text) = ("おまけへ", "EXTRAS");
    }

    void Confirm(GoTopCtrl.Question question, Action confirmed)
    {
        goTop ??= GoTopCtrl.Create(this);
        goTop.StartGoTop(OnAnswer, question);

        void OnAnswer(int answer)
        {
            // Only NO returns to the menu. YES and TO_TITLE both count as consent, so this code
            // need not know which questions close themselves first.
            if (answer == GoTopCtrl.NO)
                Enable();
            else
                confirmed();
        }
    }

    void OpenSlots(int slotMode)
    {
        saveLoad ??= SaveLoadCtrl.Create(this);
        saveLoad.StartMenu(OnSlotsClosed, slotMode, GlobalData.Instance.CurrentDataNo);
    }

    void OnSlotsClosed(int slotMode, int slot)
    {
        // A slot of zero or less means that the screen was closed without a slot to go to.
        if (slot <= 0)
        {
            Enable();
            return;
        }
        // The slot's snapshot supplies the title and chapter, which have to be current along with
        // the slot number.
        var saved = SaveSlots.GetSnapshotInfo(slot);
        LeaveFor(saved.Title, saved.Chapter, slot);
    }

    void OnChartClosed(int title, int chapter)
    {
        // Title numbers start above zero here; anything else means that the chart closed without a
        // choice.
        if (title > 0)
            LeaveFor(title, chapter, slot: 0);
        else
            Enable();
    }

    void OnConfigClosed()
    {
        // The engine's graphics take up the edited settings before the player can go on.
        engine.Graphics.ApplySettings();
        Enable();
    }

    /// <param name="slot">0 starts the section from its beginning.</param>
    void LeaveFor(int title, int chapter, int slot)
    {
        // For title 3, chapter 2 and slot 0 this records the three and reports Start(3, 2); with
        // slot 5 it reports Load(5) instead.
        GlobalData.Instance.SetCurrent(title, chapter, slot);
        Report(slot > 0 ? SystemMenuResult.Load(slot) : SystemMenuResult.Start(title, chapter));
    }

    void Report(int result) => endCallback?.Invoke(result);
}
