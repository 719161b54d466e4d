/*
 * Lays a skeletal animation over the story screen as one sequence of steps: load, replace the
 * present view, play, clear, call back. Starting and closing a cut-in share one transition, so the
 * later call supersedes a sequence still running, whose callback is then not called. The view in
 * present can outlive its sequence when the cut-in is to be kept, and a closing animation later
 * acts on that view.
 */
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion.Skeletal;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Plays the one cut-in that the story screen can show at a time.</summary>
public sealed class CutInHost(AdvGraphics graphics)
{
    readonly Transition transition = new(graphics);
    SkeletonView? present;

    public bool IsSpineEffectBusy => transition.IsBusy;

    /// <summary>A cut-in that is still on the screen stays until the new one has loaded.</summary>
    public void StartSpineEffect(Action? onEnd, CutIn cutIn) =>
        transition.Start(Loading.Of<SkeletonData>(cutIn.Path, loaded => Place(loaded, cutIn)).Concat(Play(cutIn, onEnd)));

    /// <summary>Plays the present cut-in's closing animation, and removes it.</summary>
    public void OffSpineEffect(Action? onEnd, string animation, float timeScale, int sound = 0, float soundDelay = 0) =>
        transition.Start(Play(new CutIn("", animation) { TimeScale = timeScale, Sound = sound, SoundDelay = soundDelay }, onEnd));

    /// <summary>
    /// This does not supersede the sequence: a Play that is waiting sees the null at its next step,
    /// ends and still calls back.
    /// </summary>
    public void ClearSpineEffect()
    {
        present?.Destroy();
        present = null;
    }

    public void SuspendSpineEffect() => present?.FadeOut();

    public void ResumeSpineEffect() => present?.FadeIn();

    void Place(SkeletonData? loaded, CutIn cutIn)
    {
        // The old view goes even if the new skeleton turns out to be missing.
        ClearSpineEffect();
        present = Skeletons.View(loaded, cutIn.Path, "SpineEffect");
        if (present is null)
            return;
        graphics.Ui.Add(present);
        if (cutIn.Back)
            present.SendToBack();
    }

    IEnumerable<Wait> Play(CutIn cutIn, Action? onEnd)
    {
        // Being an iterator, Play reads present only when its turn comes, after Place has set it.
        // With no view or no entry, it skips the sound and the wait.
        var entry = present?.Start(cutIn.Animation, cutIn.Loop, cutIn.TimeScale);
        if (entry is not null)
        {
            PlaySound(cutIn);
            while (!entry.IsComplete && present is not null)
                yield return Wait.NextFrame;
            graphics.App.Log.Write("EffectTrackEntryCompleteCallBack");
        }
        // Keep counts only for an animation that has started.
        if (entry is null || !cutIn.Keep)
            ClearSpineEffect();
        onEnd?.Invoke();
    }

    void PlaySound(CutIn cutIn)
    {
        if (cutIn.Sound == 0)
            return;
        if (cutIn.SoundDelay == 0)
            SoundSystemManager.instance.PlaySE(cutIn.Sound);
        else
            SoundCues.WaitAndSE(graphics, cutIn.Sound, cutIn.TimeScale, cutIn.SoundDelay);
    }
}
