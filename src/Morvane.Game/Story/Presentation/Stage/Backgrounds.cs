namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The background of the stage and the transitions from one to the next.</summary>
public sealed class Backgrounds
{
    public bool IsBGBusy => false;

    public void DrawBG(int number, int type, Action? onEnd = null) => onEnd?.Invoke();

    public void EraseBG(int type, Action? onEnd = null) => onEnd?.Invoke();
}
