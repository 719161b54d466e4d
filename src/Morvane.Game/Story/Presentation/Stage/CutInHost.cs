namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Plays the one cut-in that the story screen can show at a time.</summary>
public sealed class CutInHost
{
    public bool IsSpineEffectBusy => false;

    public void StartSpineEffect(Action? onEnd, CutIn cutIn) => onEnd?.Invoke();

    public void SuspendSpineEffect() { }

    public void ResumeSpineEffect() { }

    public void OffSpineEffect(Action? onEnd, string animation, float timeScale) => onEnd?.Invoke();
}
