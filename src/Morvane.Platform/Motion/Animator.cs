using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Motion;

/// <summary>A named animation of a node: <paramref name="Pose"/> gets the node and the fraction of the clip played.</summary>
public sealed record Clip(string Name, float Seconds, bool Loops, Action<Node, float> Pose)
{
    /// <summary>The integer parameter and the value of it that start this clip, if any.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>Whether the clip plays from the start without being asked.</summary>
    public bool AutoPlay { get; init; }
}

/// <summary>Plays one of a node's clips at a time, by name or by an integer parameter. It rests while the node does.</summary>
public sealed class Animator(params Clip[] clips)
{
    readonly Dictionary<string, int> integers = [];
    float frame;

    public Clip? Playing { get; private set; } = Array.Find(clips, clip => clip.AutoPlay);

    public float Speed { get; set; } = 1;

    /// <summary>Plays the clip from its start; an unknown name plays nothing.</summary>
    public void Play(string name) => Start(Array.Find(clips, clip => clip.Name == name));

    /// <summary>Leaves the node in the pose it has.</summary>
    public void Stop() => Playing = null;

    /// <summary>Starts the clip for that value, unless the parameter had it already.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (integers.TryGetValue(parameter, out int old) && old == value)
            return;
        integers[parameter] = value;
        Start(Array.Find(clips, clip => clip.When == (parameter, value)));
    }

    internal void Advance(Node node)
    {
        if (Playing is not { } clip)
            return;
        int length = Math.Max(1, Clock.FramesIn(clip.Seconds));
        clip.Pose(node, Math.Min(frame / length, 1));
        if (!clip.Loops && frame >= length)
            Playing = null;
        frame = clip.Loops ? (frame + Speed) % length : frame + Speed;
    }

    void Start(Clip? clip)
    {
        Playing = clip;
        frame = 0;
    }
}
