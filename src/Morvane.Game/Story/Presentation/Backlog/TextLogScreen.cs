/*
 * Runs a backlog from opening to closing around a TextLogView. Bind must come first, since it
 * gives the view its pages and rows; StartTextLog then fills the view and fades in, Exec handles
 * one frame of input, and Cancel fades out. IsEnabled is true only between the two fades and
 * guards both Exec and the back button.
 */
using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Backlog;

/// <summary>How a backlog screen opens, scrolls and closes, whatever it looks like.</summary>
public abstract class TextLogScreen : Node
{
    const float StickThreshold = 0.1f;

    // Pixels per frame.
    const float Acceleration = 0.5f;
    const float TopSpeed = 15;

    Action? endCallback;
    Action? endStartCallback;

    // Negative towards older text.
    float speed;

    protected TextLogScreen(TextLogView view)
    {
        View = Add(view);
        (Alpha, Active, IsEnabled) = (0, false, false);
    }

    public TextLogView View { get; }

    /// <summary>
    /// The assigned value goes on to BlocksRaycasts, so the screen takes clicks exactly when it is
    /// enabled.
    /// </summary>
    public bool IsEnabled { get; set => BlocksRaycasts(field = value); }

    public void BlocksRaycasts(bool blocks) => AcceptsPointer = blocks;

    /// <summary>
    /// Calls closing as soon as the player leaves, and closed once the screen has faded out and
    /// been emptied. Either may be null.
    /// </summary>
    public virtual void StartTextLog(Action? closed, Action? closing)
    {
        (endCallback, endStartCallback) = (closed, closing);
        View.Fill();
        Active = true;
        this.FadeIn(() => IsEnabled = true);
    }

    public void Exec()
    {
        if (!IsEnabled)
            return;
        float stick = Pad.Instance.GetPadStatus().y;
        bool up = Pad.IsHeld(Pad.BUTTON_UP) || stick > StickThreshold;
        bool down = Pad.IsHeld(Pad.BUTTON_DOWN) || stick < -StickThreshold;
        if (!up && !down)
            speed = 0;
        if (Pad.IsTriggered(Pad.BUTTON_B))
        {
            Cancel();
            return;
        }
        // Speed builds up by 0.5 a frame, reaching -15 after 30 frames. Clamping to 0 first makes
        // a reversal immediate: from 8 downwards, the next step up is -0.5, not 7.5. If both
        // directions are held, the steps of -0.5 and 0.5 cancel out.
        if (up)
            ScrollContents(speed = Math.Max(Math.Min(speed, 0) - Acceleration, -TopSpeed));
        if (down)
            ScrollContents(speed = Math.Min(Math.Max(speed, 0) + Acceleration, TopSpeed));
    }

    public void Cancel()
    {
        // Comes before the fade, so a second press or click during it cannot close the screen
        // again.
        IsEnabled = false;
        endStartCallback?.Invoke();
        this.FadeOut(() =>
        {
            // Waits for the end of the fade, or the text would vanish while the screen is still
            // visible.
            View.Clear();
            Active = false;
            endCallback?.Invoke();
        });
    }

    public void OnClickBack()
    {
        if (IsEnabled)
            Cancel();
    }

    public void ScrollContents(float pixels) => View.ScrollBy(new Vector2(0, pixels));

    protected static T Bind<T>(T screen, AdvGame engine) where T : TextLogScreen
    {
        screen.View.SetupContents(engine);
        return screen;
    }
}
