/*
 * Turns the UTF-8 bytes of a skeleton into a SkeletonData: the bones first, because timelines
 * refer to them by name, then the animations with their timelines and keys. Reading the root, each
 * bone, each animation and each timeline runs inside At, so a fault thrown by the small helpers
 * comes out as a JsonException with a line and byte position. Bones are stored as a flat list in
 * which a parent stands before its children, and SkeletonView builds its nodes in that order.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Motion.Skeletal;

/// <summary>Reads and checks the JSON form of a skeleton.</summary>
sealed class SkeletonReader(ReadOnlyMemory<byte> json)
{
    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public SkeletonData Read()
    {
        // The document is disposed on return, so the result must hold only strings and numbers
        // already read out, no JsonElement.
        using var document = JsonDocument.Parse(json, Lenient);
        return At(document.RootElement, () => ReadSkeleton(document.RootElement));
    }

    /// <summary>Gives a fault the position of the innermost element that was being read.</summary>
    T At<T>(JsonElement element, Func<T> read)
    {
        // Exceptions thrown by this class have no line number yet. Once an inner At has added one,
        // the filter lets the exception pass, so the outer calls don't overwrite the position.
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is JsonException { LineNumber: null }
            or InvalidOperationException or FormatException or IndexOutOfRangeException or ArgumentException)
        {
            // The document reads from the same memory as json, so the element's raw bytes overlap
            // it, and the overlap gives their offset.
            json.Span.Overlaps(JsonMarshal.GetRawUtf8Value(element), out int offset);
            var before = json.Span[..offset];
            string problem = fault is JsonException ? fault.Message : $"not a skeleton: {fault.Message}";
            // Both numbers count from 0. With the element at offset 25 and the last line break at
            // 20, the byte position is 4; on the first line LastIndexOf gives -1 and the offset
            // itself remains.
            throw new JsonException(problem, path: null, before.Count((byte)'\n'), offset - before.LastIndexOf((byte)'\n') - 1);
        }
    }

    SkeletonData ReadSkeleton(JsonElement root)
    {
        var bones = new List<BoneData>();
        // Each bone sees only those already added, so a parent must be declared before its
        // children, which also rules out cycles.
        foreach (var bone in Required(root, "bones").EnumerateArray())
            bones.Add(At(bone, () => ReadBone(bone, bones)));
        // A repeated animation name makes ToDictionary throw an ArgumentException, which is
        // reported at the root.
        var animations = Required(root, "animations").EnumerateObject()
            .ToDictionary(animation => animation.Name, animation => At(animation.Value, () => ReadAnimation(animation, bones)));
        return new SkeletonData(bones, animations);
    }

    static BoneData ReadBone(JsonElement bone, List<BoneData> earlier)
    {
        string name = Required(bone, "name").GetString() ?? "";
        if (earlier.Exists(other => other.Name == name))
            throw new JsonException($"there are two bones \"{name}\"");
        // -1 marks a bone without a parent.
        int parent = Text(bone, "parent") is { } parentName ? IndexOf(parentName, earlier) : -1;
        float scale = Number(bone, "scale", 1);
        // The order must match BoneProperty, whose values index this array. "scale" is only the
        // fallback for both axes: scale 2 with scaleX 3 gives 3 and 2.
        float[] rest =
        [
            Number(bone, "x", 0), Number(bone, "y", 0), Number(bone, "rotation", 0),
            Number(bone, "scaleX", scale), Number(bone, "scaleY", scale), Number(bone, "alpha", 1),
        ];
        return new BoneData(name, parent, rest)
        {
            Picture = Text(bone, "picture"),
            Text = Text(bone, "text"),
            Size = Pair(bone, "size"),
            Pivot = Pair(bone, "pivot") ?? new Vector2(0.5f),
            Color = Text(bone, "color") is { } color ? Color.Parse(color) : null,
            FontSize = Number(bone, "fontSize", 48),
            Tracking = Number(bone, "tracking", 0),
            Additive = bone.TryGetProperty("additive", out var additive) && additive.GetBoolean(),
            Clips = bone.TryGetProperty("clips", out var clips) && clips.GetBoolean(),
        };
    }

    AnimationData ReadAnimation(JsonProperty animation, List<BoneData> bones)
    {
        float duration = Required(animation.Value, "duration").GetSingle();
        // Zero is allowed; TrackEntry checks for a duration above 0 before it divides by it.
        if (duration is not (>= 0 and <= 3600))
            throw new JsonException($"\"{animation.Name}\" must last between 0 seconds and an hour");
        List<Timeline> timelines = animation.Value.TryGetProperty("keys", out var keys)
            ? [.. keys.EnumerateObject().SelectMany(timeline => At(timeline.Value, () => ReadTimelines(timeline, bones)))]
            : [];
        // The cast drops the fraction, so an fps of 0.5 becomes 0, which means moving in every
        // frame.
        return new AnimationData(animation.Name, duration, (int)Number(animation.Value, "fps", 0), timelines);
    }

    static IEnumerable<Timeline> ReadTimelines(JsonProperty timeline, List<BoneData> bones)
    {
        // Exactly one dot is accepted, so a bone with a dot in its name can't be keyed.
        if (timeline.Name.Split('.') is not [var boneName, var propertyName])
            throw new JsonException($"\"{timeline.Name}\" is not of the form bone.property");
        var keys = timeline.Value.EnumerateArray().Select(ReadKey).ToArray();
        // Timeline.ValueAt reads the first key unasked and relies on the order. Equal times are
        // allowed and make the value jump.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new JsonException($"\"{timeline.Name}\" needs keys, in the order of their times");

        int bone = IndexOf(boneName, bones);
        BoneProperty[] properties = propertyName == "scale"
            ? [BoneProperty.ScaleX, BoneProperty.ScaleY]
            : [Named<BoneProperty>(propertyName)];
        // Only this projection is deferred. The checks above run during the call, inside At, and
        // would lose the timeline's position if this became an iterator. For "scale" both
        // timelines share one key array.
        return properties.Select(property => new Timeline(bone, property, keys));
    }

    /// <summary>
    /// A key is [time, value] or [time, value, ease]; a shorter array throws an
    /// IndexOutOfRangeException, which At converts.
    /// </summary>
    static Keyframe ReadKey(JsonElement key) =>
        new(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Named<Ease>(key[2].GetString()) : Ease.Linear);

    /// <summary>
    /// TryParse also accepts numbers in text, so IsDefined is needed to turn away one such as "99".
    /// </summary>
    static T Named<T>(string? name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new JsonException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    static int IndexOf(string name, List<BoneData> bones) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new JsonException($"no bone \"{name}\" has been declared");

    static JsonElement Required(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? value : throw new JsonException($"\"{name}\" is missing");

    /// <summary>
    /// Null for an absent property and for a JSON null alike; any other kind that isn't a string
    /// throws.
    /// </summary>
    static string? Text(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? value.GetString() : null;

    static float Number(JsonElement owner, string name, float fallback) =>
        owner.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    /// <summary>
    /// Elements after the second are ignored.
    /// </summary>
    static Vector2? Pair(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var pair) ? new Vector2(pair[0].GetSingle(), pair[1].GetSingle()) : null;
}
