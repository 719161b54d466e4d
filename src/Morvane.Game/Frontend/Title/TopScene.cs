/*
 * Runs the title scene as a small state machine held in status. OnStart shows the prompt, or the
 * menu straight away after a return from the extras, and Update waits for the fade-in and then for
 * a press. The menu's result leads to the chart, the load screen, the extras, a new story or back
 * to the prompt. Every way out passes through ExitScene, which covers the screen before the next
 * scene is loaded. A trial title takes a longer path that tears down the game's shared objects
 * first.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Sound;
using Morvane.Game.Frontend.Boot;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Frontend.Windows;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Title;

/// <summary>The title scene: waits at its prompt, opens the menu, and leaves for the story or the extras.</summary>
public sealed partial class TopScene : Canvas
{
    public const string SIBLING_SCENE = "StartupQVX";

    const int StartSeNo = 4, TestTitleNo = 8;

    FadeScriptOverlay fade = null!;
    ChartOpener? chart;
    SaveLoadCtrl? saveLoad;
    TopStatus status;
    /// <summary>
    /// Once soundDestroyed is set, Update no longer touches the sound system.
    /// </summary>
    bool backFromExtras, soundDestroyed;

    /// <summary>
    /// INIT lasts until the fade-in clears, and only IDLE accepts a press or opens a window. BUSY
    /// covers moves, windows and the menu; FIN means that the scene is being left.
    /// </summary>
    enum TopStatus { INIT, IDLE, BUSY, FIN }

    static GlobalData Data => GlobalData.Instance;

    public void TestStart() => StartStory(TestTitleNo, section: 1);

    /// <summary>Starts whatever title, section and slot are current.</summary>
    public void StoryStart() => StartStory(Data.CurrentTitleNo, Data.CurrentChapterNo, Data.CurrentDataNo);

    protected override void OnStart()
    {
        LoadingView.Instance.Visible = false;
        fade = FadeScriptOverlay.Show();
        Letterbox.AddToScene();

        // Taken at once, because the open menu can leave the scene before its fade-in has ended.
        (backFromExtras, Data.SelectedTitleNo) = (Data.SelectedTitleNo != 0, 0);
        if (backFromExtras)
        {
            promptButtons.Active = false;
            backdrop.JumpToMenu();
            DispMenu();
        }
        else
        {
            backdrop.ShowPrompt();
            // The prompt stands still under the fade until OnFadedIn releases it.
            backdrop.HoldsPrompt = true;
        }
    }

    protected override void Update()
    {
        // Presses count only in IDLE. A scene left during its fade-in is already in FIN, so
        // OnFadedIn cannot overwrite that state.
        if (status == TopStatus.IDLE && Pad.Instance.GetPadStatus().trigger != 0)
            PressAnyButton();
        else if (status == TopStatus.INIT && fade.IsClear)
            OnFadedIn();

        if (!soundDestroyed)
            SoundSystemManager.instance.Update();
    }

    // The chart and the load screen fill the plane, and the sea behind them would go on asking for new pictures.
    protected override void LateUpdate()
    {
        bool covered = false;
        // Only an alpha of exactly 1 counts as covering, so the backdrop stays visible while
        // either screen fades in or out.
        for (int i = 0; i < Children.Count; i++)
            covered |= Children[i] is TitleSelectCtrl2 { Alpha: 1 } or SaveLoadCtrl { Alpha: 1 };
        backdrop.Active = !covered;
    }

    void OnFadedIn()
    {
        SoundSystemManager.instance.PlayBGM(Definition.TOP_BGM_NO);
        fade.raycastTarget = backdrop.HoldsPrompt = false;
        // After the extras the menu is already open, so a press must not start the move to it
        // again.
        status = backFromExtras ? TopStatus.BUSY : TopStatus.IDLE;
        if (Data.IsTakenOver)
        {
            // The flag is cleared only when the window closes. If the menu is open, OpenWindow
            // declines and the flag stays set.
            OpenWindow(closed => InfoWindow.Show("体験版のセーブデータを移行しました", _ =>
            {
                Data.IsTakenOver = false;
                closed();
            }, closesOnDecide: true));
        }
    }

    void OnBgClick()
    {
        if (status == TopStatus.IDLE)
            PressAnyButton();
    }

    void TermsDisp() => OpenWindow(closed => TermsWindow.Show(closed));

    void CacheClear() => OpenWindow(closed => CacheClearWindow.Show(closed));

    /// <summary>
    /// Passes show an action that it must call on closing; until then the status stays BUSY and the
    /// prompt ignores presses.
    /// </summary>
    void OpenWindow(Action<Action> show)
    {
        if (status != TopStatus.IDLE)
            return;
        status = TopStatus.BUSY;
        show(() => status = TopStatus.IDLE);
    }

    /// <summary>
    /// Both callers check for IDLE first, and leaving IDLE here keeps a second press from starting
    /// another move.
    /// </summary>
    void PressAnyButton()
    {
        SoundSystemManager.instance.PlaySE(StartSeNo);
        (status, promptButtons.Active) = (TopStatus.BUSY, false);
        backdrop.MoveToMenu(DispMenu);
    }

    void DispMenu()
    {
        backdrop.AnimationBackTimeScaleUp();
        menuCtrl.StartMenu(OnMenuResult);
    }

    void OnMenuResult(TopMenuResult result)
    {
        switch (result)
        {
            case TopMenuResult.Chart:
                (chart ??= new ChartOpener(this, mode: 0)).Open(OnChartResult);
                break;
            case TopMenuResult.Continue:
                saveLoad ??= SaveLoadCtrl.Create(this);
                saveLoad.StartMenu(OnLoadResult, SaveLoadCtrl.LOAD_MODE, Data.CurrentDataNo);
                break;
            case TopMenuResult.Extras:
                // The screen is covered before the extras scene loads.
                ExitScene(GoPassScene);
                break;
            case TopMenuResult.New:
                StartStory(title: 1, section: 1);
                break;
            default:
                // Presses and the two buttons come back only when the move to the prompt has
                // ended.
                backdrop.MoveToPrompt(() => (status, promptButtons.Active) = (TopStatus.IDLE, true));
                break;
        }
    }

    void OnChartResult(int title, int section)
    {
        // Without a positive title the chart was closed with no choice, so the faded menu returns.
        if (title > 0)
            StartStory(title, section);
        else
            menuCtrl.ResumeMenuSeq();
    }

    void OnLoadResult(int mode, int slot)
    {
        // The var pattern always matches and only names the snapshot; the slot check makes the
        // decision and keeps slot 0 from being looked up.
        if (slot > 0 && SaveSlots.GetSnapshotInfo(slot) is var saved)
            StartStory(saved.Title, saved.Chapter, slot);
        else
            menuCtrl.ResumeMenuSeq();
    }

    void StartStory(int title, int section, int slot = 0)
    {
        // The choice is stored before the fade begins, and the music fades along with the picture.
        Data.SetCurrent(title, section, slot);
        SoundSystemManager.instance.FadeOutBGM(Definition.SCENE_MUSIC_FADE_FRAMES);
        ExitScene(Utility.IsTrialMode(title) ? GoTrialScene : GoAdvScene);
    }

    void ExitScene(Action leave)
    {
        // FIN comes before the cover, so input during the fade starts nothing more.
        status = TopStatus.FIN;
        fade.Cover(leave);
    }

    void GoAdvScene() => LoadingView.LoadScene(SceneName.ADV);

    void GoPassScene() => LoadingView.LoadScene(SceneName.PASS);

    void GoTrialScene()
    {
        // Set before the teardown, because this scene goes on updating while the next one loads.
        soundDestroyed = true;
        DataOnLoad.Instance.DestroyAll();

        // Without the sibling title, the boot scene takes the process straight back and gives it its sound again.
        this.Run(LoadQVX(App.Scenes.Contains(SIBLING_SCENE) ? SIBLING_SCENE : MorvaneGame.BootScene));
    }

    /// <summary>
    /// Loads the next scene but holds its activation until it is ready, then hides the loading view
    /// and restarts the trial's shared objects. Activation comes last, so the new scene starts with
    /// those objects already restarted.
    /// </summary>
    IEnumerable<Wait> LoadQVX(string scene)
    {
        var load = LoadingView.LoadScene(scene);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.IsReady);
        LoadingView.Instance.Visible = false;
        TrialDataOnLoad.Instance.RestartAll();
        load.AllowActivation = true;
    }
}
