/*
 * Drives the title menu from its fade-in to the one result that it hands to the scene. StartMenu
 * slides it in and enables it; Decide and Cancel shut off input and send a TopMenuResult through
 * endCallback. For the chart and the load screen the menu fades out first, and the scene calls
 * ResumeMenuSeq if the player comes back. The settings window is the exception: it opens over the
 * menu and reports nothing.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Frontend.Settings;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Title;

/// <summary>The title scene's menu, which slides in from the left.</summary>
public sealed partial class TopMenuCtrl : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Top/TopMenu";

    const float InactiveScale = 0.9f, ScaleSeconds = 0.1f, MenuMoveWidth = 414, FadePerSecond = 2;

    Action<TopMenuResult>? endCallback;

    enum Entry { New, Continue, Chart, Config, Extras }

    public static TopMenuCtrl Create(Node parent) => parent.App.Templates.Create<TopMenuCtrl>(PREFAB_PATH, parent);

    public void StartMenu(Action<TopMenuResult> ended)
    {
        endCallback = ended;
        // The cursor starts on Continue if the automatic save holds data, otherwise on New.
        Cursor = (int)(SaveSlots.GetSnapshotInfo(Definition.AUTO_SAVE_DATA_NO).HasData ? Entry.Continue : Entry.New);
        this.Run(Fade(1, slides: true)).Then(Enable);
    }

    /// <summary>Brings the menu back as it was, after a screen that it made way for.</summary>
    public void ResumeMenuSeq() => this.Run(Fade(1, slides: false)).Then(Enable);

    /// <summary>
    /// Keys and pointer are switched together here, as Decide and Cancel switch both off.
    /// </summary>
    protected override void Enable() => IsEnabled = AcceptsPointer = true;

    protected override void OnCursorMoved()
    {
        // The chosen button grows to full size while the others shrink to 0.9.
        foreach (var (index, button) in buttons.Index())
            button.ScaleTo(index == Cursor ? 1 : InactiveScale, ScaleSeconds, Ease.InCubic);
    }

    protected override void Decide()
    {
        IsEnabled = AcceptsPointer = false;
        UiSound.Decide();
        Action act = (Entry)Cursor switch
        {
            Entry.New => GoNew,
            Entry.Continue => GoContinue,
            Entry.Chart => GoChart,
            Entry.Config => DispConfig,
            _ => GoPassword,
        };
        act();
    }

    protected override void Cancel()
    {
        IsEnabled = AcceptsPointer = false;
        UiSound.Cancel();
        this.Run(Fade(0, slides: true)).Then(() => endCallback?.Invoke(TopMenuResult.Cancel));
    }

    /// <summary>
    /// Reports without fading the menu, since the scene covers the whole screen as it leaves.
    /// </summary>
    void GoNew() => endCallback?.Invoke(TopMenuResult.New);

    void GoContinue() => SuspendMenuSeq(TopMenuResult.Continue);

    void GoChart() => SuspendMenuSeq(TopMenuResult.Chart);

    void DispConfig() => ConfigWindow.ShowFromMenu(Enable);

    void GoPassword() => endCallback?.Invoke(TopMenuResult.Extras);

    /// <summary>
    /// Fades in place, leaving X alone, so that ResumeMenuSeq can bring the menu back at the same
    /// spot.
    /// </summary>
    void SuspendMenuSeq(TopMenuResult result) => this.Run(Fade(0, slides: false)).Then(() => endCallback?.Invoke(result));

    IEnumerable<Wait> Fade(float goal, bool slides)
    {
        // At 2 per second a full fade takes half a second. It starts from the current alpha, so a
        // partial one takes less.
        yield return this.TweenAtSpeed(Alpha, goal, FadePerSecond, alpha =>
        {
            Alpha = alpha;
            if (slides)
                X = -MenuMoveWidth * (1 - Ease.Smooth.Apply(alpha));
        });
        yield return Wait.NextFrame;
    }
}
