namespace Morvane.Platform.Frames;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name, Clock clock, int delay)
{
    /// <summary>The progress at which a load rests while its activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    readonly long readyFrame = clock.Frame + delay;

    public string Name { get; } = name;
    public bool AllowActivation { get; set; } = true;
    public bool IsReady => clock.Frame >= readyFrame;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;
}
