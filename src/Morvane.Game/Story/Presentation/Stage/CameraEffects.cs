namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Shakes, zooms and the actions that move a portrait.</summary>
public sealed class CameraEffects
{
    /// <summary>How strongly the stage is blurred, from 0 to 6.</summary>
    public int SceneBlur { get; set; }

    public void ShakeBG(int width, int time) { }

    public void StartZoom(Action onEnd, int x, int y, int z, int frames) => onEnd();

    public void StartAction(Action<int, int, int> onEnd, int slot, int type, int x, int y, int scalePercent, int frames) =>
        onEnd(x, y, scalePercent);

    public void SetAction(int slot, int type, float x, float y, float scale) { }

    public void BGExec() { }
}
