using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>Blurs the stage behind the backlog, the notebook and the map. A new change replaces the one still running.</summary>
public sealed class SceneBlur(AdvGraphics graphics)
{
    const float ScreenSeconds = 0.13f;
    const float TabakoSeconds = 0.45f;

    Activity? tween;

    public bool IsOn => graphics.Camera.SceneBlur != 0;

    public void FadeIn(float seconds = ScreenSeconds) => Tween(0, Camera.MaxBlur, seconds);

    /// <summary>A stage that is sharp stays so.</summary>
    public void FadeOut(float seconds = ScreenSeconds) => Tween(IsOn ? Camera.MaxBlur : 0, 0, seconds);

    public void StartTabako() => FadeIn(TabakoSeconds);

    public void EndTabako() => FadeOut(TabakoSeconds);

    public void Remove()
    {
        tween?.Stop();
        OnUpdateSceneBlur(0);
    }

    void Tween(int from, int to, float seconds)
    {
        tween?.Stop();
        OnUpdateSceneBlur(from);
        tween = graphics.Tween(from, to, seconds, OnUpdateSceneBlur);
    }

    void OnUpdateSceneBlur(float strength) => graphics.Camera.SceneBlur = (int)strength;
}
