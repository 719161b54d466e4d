/*
 * Keeps one node per bone and drives them from a flat array of floats, PropertyCount for each
 * bone. Each Animate advances the tracks, raises their completions, then rebuilds the pose from
 * rest, lets the tracks write over it in order and copies it to the nodes. The pose stays in place
 * between steps, so Play can copy it as the start of a blend.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Platform.Motion.Skeletal;

/// <summary>Shows a skeleton, each bone a node below this one, and plays its animations on tracks; higher tracks win.</summary>
public sealed class SkeletonView : Node
{
    /// <summary>
    /// Holds only while Alpha is the last BoneProperty. TrackEntry uses it for the same layout:
    /// ScaleX of bone 2 is at 2 * 6 + 3 = 15.
    /// </summary>
    internal const int PropertyCount = (int)BoneProperty.Alpha + 1;

    readonly Node[] bones;
    readonly float[] rest;
    readonly float[] pose;
    readonly List<TrackEntry?> tracks = [];

    public SkeletonView(SkeletonData data)
    {
        // Set before the loop, because Build reads the pictures and the parent's pivot from it.
        Data = data;
        bones = new Node[data.Bones.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = data.Bones[i];
            // The parent's node exists already, since the reader accepts only parents declared
            // earlier.
            bones[i] = (bone.Parent < 0 ? this : bones[bone.Parent]).Add(Build(bone));
        }
        rest = [.. data.Bones.SelectMany(bone => bone.Rest)];
        pose = new float[rest.Length];
        ApplyPose();
    }

    public SkeletonData Data { get; }

    /// <summary>The speed of every track; 0 holds them.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// A finished entry stays on its track and is still returned; it goes on holding its end pose
    /// until another replaces it.
    /// </summary>
    public TrackEntry? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Starts an animation, blending from the present pose over <paramref name="mixSeconds"/>.</summary>
    /// <returns>Null, with the track left alone, when the skeleton has no such animation.</returns>
    public TrackEntry? Play(string animation, bool loop, float mixSeconds = 0, int track = 0)
    {
        if (!Data.Animations.TryGetValue(animation, out var data))
            return null;
        while (tracks.Count <= track)
            tracks.Add(null);
        // The blend needs a copy, as ApplyPose overwrites the array. Without a blend the empty
        // array is never read, because the entry's time starts at 0 and is not below mixSeconds.
        tracks[track] = new TrackEntry(data, loop, mixSeconds, mixSeconds > 0 ? [.. pose] : []);
        ApplyPose();
        return tracks[track];
    }

    protected internal override void Animate()
    {
        // Counts by index because a Completed handler may call Play, which can lengthen the list;
        // a foreach would then throw.
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } entry && entry.Advance(Clock.DeltaTime * TimeScale, App.Clock.Frame))
                entry.RaiseCompleted();
        }
        // Comes after the handlers, so an animation they start already shows in this step.
        ApplyPose();
    }

    Node Build(BoneData bone)
    {
        // The first match wins: a text hides a picture, and with a picture the color is only its
        // tint.
        var node = bone switch
        {
            { Text: { } text } => new Label(text, bone.FontSize)
            {
                Color = bone.Color ?? Color.White,
                Tracking = bone.Tracking,
                Alignment = Alignment.MiddleCenter,
            },
            { Picture: { } path } => new Image(Data.Pictures.GetValueOrDefault(path))
            {
                Color = bone.Color ?? Color.White,
                Additive = bone.Additive,
            },
            { Color: { } fill } => new Image(Shape.Box) { Color = fill, Additive = bone.Additive },
            _ => new Node(),
        };
        node.Name = bone.Name;
        node.Size = bone.Size ?? node.Size;
        node.Pivot = bone.Pivot;
        node.ClipsChildren = bone.Clips;
        // A bone is measured from its parent's joint, not from the middle of the parent's picture.
        if (bone.Parent >= 0)
            node.Anchor = new Anchor(Data.Bones[bone.Parent].Pivot, Data.Bones[bone.Parent].Pivot);
        return node;
    }

    void ApplyPose()
    {
        // Starting from rest returns a property to its resting value once no track keys it.
        rest.CopyTo(pose, 0);
        // A later track overwrites just the properties it keys, but while it blends in, it mixes
        // the whole pose with its copy.
        foreach (var entry in tracks)
            entry?.ApplyTo(pose);
        for (int i = 0; i < bones.Length; i++)
        {
            var values = pose.AsSpan(i * PropertyCount, PropertyCount);
            bones[i].Position = new Vector2(values[(int)BoneProperty.X], values[(int)BoneProperty.Y]);
            bones[i].Rotation = values[(int)BoneProperty.Rotation];
            bones[i].Scale = new Vector2(values[(int)BoneProperty.ScaleX], values[(int)BoneProperty.ScaleY]);
            bones[i].Alpha = values[(int)BoneProperty.Alpha];
        }
    }
}
