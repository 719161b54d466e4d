/*
 * Runs an opening as a state machine stepped by Update, while subclasses supply Play, Stop and
 * HasEnded. INIT waits for the fade to clear, and IDLE plays. A skip goes through BUSY, while the
 * fade covers, to BUSY2, whose next Update loads the title. A natural end goes to FIN and loads
 * the title from the fade's callback.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Settings;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Opening;

/// <summary>A scene that plays an opening movie until it ends or is skipped, and then goes to the title.</summary>
public abstract class MovieScene : Canvas
{
    FadeScriptOverlay fade = null!;
    OpeningStatus status;

    protected MovieScene()
    {
        PointerClick = _ => OnClick();
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }

    enum OpeningStatus { INIT, IDLE, BUSY, BUSY2, FIN }

    /// <summary>
    /// The cast keeps the division from being an integer one, which would give 0 for every setting
    /// below the maximum.
    /// </summary>
    protected static float MusicVolume => PlayerPrefsWrapper.GetInt(PrefKey.BGM, PrefValueDefault.BGM) / (float)PrefValueMax.BGM;

    /// <summary>Also true when there is nothing to play.</summary>
    protected abstract bool HasEnded { get; }

    protected virtual void Play() { }

    protected virtual void Stop() { }

    protected override void OnStart()
    {
        LoadingView.Instance.Visible = false;
        fade = FadeScriptOverlay.Show();
        Letterbox.AddToScene();
    }

    protected override void Update()
    {
        if (status == OpeningStatus.IDLE && Pad.IsTriggered(Pad.BUTTON_A))
            VideoEnd();
        else if (status == OpeningStatus.BUSY2)
            GoTopScene();
        else if (status == OpeningStatus.INIT && fade.IsClear)
        {
            (status, fade.raycastTarget) = (OpeningStatus.IDLE, false);
            // Playback starts only now that the overlay is clear and no longer catches clicks.
            Play();
        }

        // Tested apart from the chain above, so a scene with nothing to play leaves in the very
        // Update that made it IDLE.
        if (status == OpeningStatus.IDLE && HasEnded)
            ExitScene();
    }

    void OnClick()
    {
        if (status == OpeningStatus.IDLE)
            VideoEnd();
    }

    void VideoEnd()
    {
        status = OpeningStatus.BUSY;
        fade.Cover(VideoStop);
    }

    void VideoStop()
    {
        Stop();
        status = OpeningStatus.BUSY2;
    }

    void ExitScene()
    {
        status = OpeningStatus.FIN;
        fade.Cover(GoTopScene);
    }

    void GoTopScene()
    {
        LoadingView.Instance.Visible = true;
        App.Scenes.Load(SceneName.TOP);
    }
}
