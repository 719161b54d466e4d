/*
 * Runs the boot sequence as a small state machine that Update, a pointer click and the coroutine
 * BGChange share through status. The first Update starts the sound and BGChange, then waits in
 * IDLE. A click, the A button or the end of the picture's time calls DoNext, which asks BGChange
 * to bring in the notice the first time and leaves the scene the second time. On a return from the
 * sibling title, OnStart skips the pictures and loads the top scene at once.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Frontend.Opening;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Boot;

/// <summary>The first scene: sets up the sound, shows the splash picture and the notice, and goes on to the title.</summary>
public sealed class InitScene : Canvas
{
    const string SplashPicture = "Init/splash", NoticePicture = "Init/fiction";
    const float PictureSeconds = 3, BusySignSeconds = 0.7f;

    readonly Image picture = new();
    /// <summary>
    /// Set only on the path that shows the pictures. On the early return it stays null, and FIN
    /// keeps Update from reaching it.
    /// </summary>
    FadeScriptOverlay fade = null!;
    InitStatus status;
    /// <summary>
    /// Frames counted in IDLE for the current picture; neither INIT nor the fades of CHANGE add to
    /// it.
    /// </summary>
    int framesShown;
    /// <summary>
    /// True once the notice has faded in; it decides whether DoNext changes the picture or leaves.
    /// </summary>
    bool showsNotice;

    public InitScene()
    {
        PointerClick = _ => OnClick();
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }

    enum InitStatus { INIT, IDLE, CHANGE, FIN }

    /// <summary>
    /// FIN comes first, so that clicks and Update can't ask to leave again while the fade covers
    /// the screen.
    /// </summary>
    public void ExitScene(bool toOpening)
    {
        status = InitStatus.FIN;
        LoadingView.Instance.VisibleLater(BusySignSeconds);
        fade.Cover(toOpening ? GoOpeningScene : GoTopScene);
    }

    protected override void OnStart()
    {
        Letterbox.AddToScene();
        if (Utility.IsTrialMode(GlobalData.Instance.CurrentTitleNo))
        {
            // Back from the sibling title, the player has seen both pictures already.
            status = InitStatus.FIN;
            // The top scene needs its sound objects on this path too, and Update will not set them
            // up in FIN.
            InitializeSound();
            GoTopScene();
            return;
        }

        Add(new Image(Shape.Box) { Anchor = Anchor.Fill, Color = Theme.Night });
        Add(picture).Show(App.Resources.Load<Sprite>(SplashPicture));
        LoadingView.Instance.Visible = false;
        fade = FadeScriptOverlay.Show();
        (fade.fadeTime, fade.color) = (0, Color.Clear);
    }

    protected override void Update()
    {
        if (status == InitStatus.INIT)
        {
            // Reading the stored volumes and the notice can wait until the first picture is on the screen.
            InitializeSound();
            this.Run(BGChange());
            AchievementManager.Instance.Register();
            fade.raycastTarget = false;
            // From here the time and the player's input count, even if the notice is still
            // loading.
            status = InitStatus.IDLE;
        }
        else if (status == InitStatus.IDLE && (++framesShown >= Clock.FramesIn(PictureSeconds) || Pad.IsTriggered(Pad.BUTTON_A)))
            DoNext();
    }

    /// <summary>
    /// CreateAll must come first: it fills the five properties, which the null-forgiving marks
    /// below rely on.
    /// </summary>
    static void InitializeSound()
    {
        var audio = DataOnLoad.Instance;
        audio.CreateAll();
        SoundSystemManager.instance.SetSoundObject(
            audio.BgmObj!, audio.SeObj!, audio.SeSystemObj!, audio.VoiceObj!, audio.VoiceSystemObj!);
    }

    void OnClick()
    {
        if (status == InitStatus.IDLE)
            DoNext();
    }

    void DoNext()
    {
        // The count goes back to 0 with the change, so the notice gets its full three seconds
        // after it has faded in.
        if (showsNotice)
            ExitScene(toOpening: false);
        else
            (status, framesShown) = (InitStatus.CHANGE, 0);
    }

    void GoTopScene() => App.Scenes.LoadAsync(SceneName.TOP);

    void GoOpeningScene() => App.Scenes.LoadAsync(Opening2Scene.NAME);

    IEnumerable<Wait> BGChange()
    {
        var notice = ManagedResources.LoadAsync<Sprite>(NoticePicture);
        // Both are needed: a player who skips early waits for the picture to load, and a picture
        // that loads early waits for the splash to end.
        yield return Wait.Until(() => notice.isDone && status == InitStatus.CHANGE);
        yield return picture.FadeTo(0, GroupFade.PerSecond);
        picture.Show(notice.asset);
        yield return picture.FadeTo(1, GroupFade.PerSecond);
        (showsNotice, status) = (true, InitStatus.IDLE);
    }
}
