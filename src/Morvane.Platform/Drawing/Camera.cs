using System.Numerics;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Drawing;

/// <summary>A node that carries cameras: its position moves their view, and its depth zooms it.</summary>
public class CameraRig : Node
{
    /// <summary>How far the rig has moved towards the canvases, which lie at <see cref="Camera.Distance"/>.</summary>
    public float Depth { get; set => Set(ref field, value); }

    internal override void Invalidate()
    {
        foreach (var canvas in App.Tree.Canvases)
        {
            if (canvas.Camera is { } camera && camera.IsCarriedBy(this))
                canvas.Invalidate();
        }
    }
}

/// <summary>Looks at the canvases that name it, from where it and the rigs above it stand.</summary>
public sealed class Camera : CameraRig
{
    /// <summary>At depth z a camera magnifies by Distance / (Distance - z).</summary>
    public const float Distance = 1000;

    public const int MaxBlur = 6;
    public const int AllLayers = ~0;

    const float NearestDistance = 50;

    /// <summary>One bit for each <see cref="Canvas.Layer"/> that the camera shows.</summary>
    public int Mask { get; set => Redirect(ref field, value); } = AllLayers;

    /// <summary>From 0, sharp, to <see cref="MaxBlur"/>.</summary>
    public int Blur { get; set => Set(ref field, Math.Clamp(value, 0, MaxBlur)); }

    /// <summary>The texture that the camera draws into in place of the screen.</summary>
    public RenderTexture? Target { get; set => Redirect(ref field, value); }

    internal Matrix3x2 View
    {
        get
        {
            var (offset, depth) = (Vector2.Zero, 0f);
            for (Node? node = this; node is CameraRig rig; node = node.Parent)
                (offset, depth) = (offset * rig.Scale + rig.Position, depth + rig.Depth);
            float zoom = Distance / Math.Max(Distance - depth, NearestDistance);
            return Matrix3x2.CreateTranslation(-offset) * Matrix3x2.CreateScale(zoom);
        }
    }

    /// <summary>Takes over another camera's place, mask and target.</summary>
    public void CopyFrom(Camera other) =>
        (Position, Depth, Mask, Target) = (other.Position, other.Depth, other.Mask, other.Target);

    internal bool Shows(int layer) => IsActiveInTree && (Mask & 1 << layer) != 0;

    internal bool IsCarriedBy(CameraRig rig)
    {
        Node? node = this;
        while (node is not null && node != rig)
            node = node.Parent;
        return node is not null;
    }

    // Both the place where the canvases were shown and the one where they will be have to be drawn again.
    void Redirect<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        Invalidate();
        Set(ref storage, value);
    }
}
