using System.Numerics;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Motion.Skeletal;

/// <summary>The properties of a bone that an animation can key.</summary>
public enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>One bone at rest, with what it shows: a picture, a plain fill, a text or nothing.</summary>
public sealed record BoneData(string Name, int Parent, IReadOnlyList<float> Rest)
{
    public string? Picture { get; init; }
    public string? Text { get; init; }
    public Vector2? Size { get; init; }
    public Vector2 Pivot { get; init; }
    public Color? Color { get; init; }
    public float FontSize { get; init; }
    public float Tracking { get; init; }
    public bool Additive { get; init; }
    public bool Clips { get; init; }
}

/// <summary>A value at a time, and the curve that leads to it from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease);

/// <summary>The keys of one property of one bone, in the order of their times.</summary>
public sealed record Timeline(int Bone, BoneProperty Property, IReadOnlyList<Keyframe> Keys)
{
    public float ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named motion of a skeleton. With a frame rate above 0 it moves only that often, which saves drawing.</summary>
public sealed record AnimationData(string Name, float Duration, int FrameRate, IReadOnlyList<Timeline> Timelines);

/// <summary>A skeleton with its animations; docs/skeletons.md describes the file.</summary>
public sealed record SkeletonData(IReadOnlyList<BoneData> Bones, IReadOnlyDictionary<string, AnimationData> Animations)
{
    /// <summary>The loaded pictures by path. One that could not be loaded is absent, and its bone shows nothing.</summary>
    public IReadOnlyDictionary<string, Sprite> Pictures { get; init; } = new Dictionary<string, Sprite>();

    public IEnumerable<string> PicturePaths => Bones.Select(bone => bone.Picture).OfType<string>().Distinct();

    /// <exception cref="System.Text.Json.JsonException">The text is not JSON, or not a skeleton.</exception>
    public static SkeletonData Parse(ReadOnlyMemory<byte> json) => new SkeletonReader(json).Read();
}
