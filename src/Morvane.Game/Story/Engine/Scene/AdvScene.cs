using Morvane.Game.Common;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Sound;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Engine.Scene;

/// <summary>The story scene: fetches the content a section needs, plays it, and leaves for the scene that follows.</summary>
public sealed class AdvScene : Node
{
    const float SILENCE_SECONDS = 0.3f;

    FadeScriptOverlay fade = null!;
    AdvStatus status;

    enum AdvStatus
    {
        NONE,
        LOAD,
        INIT,
        IDLE,
        FIN,
    }

    /// <summary>The story engine, once it has been made.</summary>
    public AdvGame? Player { get; private set; }

    /// <summary>The very first section never waits for the network.</summary>
    public static bool IsToLoad() => GlobalData.Instance is not { CurrentTitleNo: 1, CurrentChapterNo: 1 };

    public void StartGame() => status = AdvStatus.INIT;

    protected override void OnStart()
    {
        // The screen stays covered until the engine is there.
        fade = FadeScriptOverlay.Show();
        fade.startFade = false;
        Letterbox.AddToScene();
    }

    protected override void Update()
    {
        if (status == AdvStatus.NONE)
            DataCheck();
        if (status == AdvStatus.INIT)
        {
            status = AdvStatus.IDLE;
            AdvGame.Create(this, OnEnd, GlobalData.Instance.CurrentTitleNo, GlobalData.Instance.CurrentChapterNo, OnLoad);
        }
        SoundSystemManager.instance.Update();
    }

    void DataCheck()
    {
        status = AdvStatus.LOAD;
        if (IsToLoad())
            LoadingWindow.Show(ContentAddress.LIST_NAME, _ => StartGame());
        else
            StartGame();
    }

    void OnLoad(AdvGame game)
    {
        fade.color = fade.color.WithAlpha(0);
        fade.raycastTarget = false;
        LoadingView.Instance.Visible = false;
        Player = game;
    }

    void OnEnd(int endCode)
    {
        status = AdvStatus.FIN;
        // After a completed section the music plays on into whatever follows.
        if (endCode >= 0)
            SoundSystemManager.instance.FadeOutBGM(Definition.SCENE_MUSIC_FADE_FRAMES);
        ExitScene(StoryRouter.Route(endCode, Player!.Flags));
    }

    void ExitScene(string nextScene)
    {
        fade.Cover(() => LoadingView.LoadScene(nextScene));
        this.After(SILENCE_SECONDS, SceneLast);
    }

    static void SceneLast()
    {
        SoundSystemManager.instance.StopSE();
        Pad.Instance.SetVibratePattern(0);
    }
}
