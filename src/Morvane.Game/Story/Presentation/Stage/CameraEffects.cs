using System.Numerics;
using Morvane.Game.Story.Presentation.Stage.Motions;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using static Morvane.Game.Story.Engine.Saves.SavedPortrait;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Shakes, zooms, the blur and the actions that move a portrait.</summary>
public sealed class CameraEffects
{
    const float PERCENT = 100;

    static readonly Vector2 HalfScreen = Canvas.ReferenceSize / 2;

    readonly AdvGraphics graphics;
    readonly CameraRig root;
    readonly Camera sceneCamera;
    readonly Shake shake;
    readonly TimedMove zoom = new(), action = new();

    public CameraEffects(AdvGraphics graphics)
    {
        this.graphics = graphics;
        root = graphics.Stage.CameraRoot;
        sceneCamera = graphics.Stage.GetCHCamera(StageRig.SCENE_CAMERA)!;
        shake = new(SetShakeOffset);
        Blur = new(graphics.Stage);
    }

    public StageBlur Blur { get; }

    /// <summary>The blur of the background and the portraits, from 0 to <see cref="Camera.MaxBlur"/>.</summary>
    public int SceneBlur
    {
        get => sceneCamera.Blur;
        set
        {
            Blur.MakeBlur(post: false, portraits: true, StageRig.SCENE_CAMERA, on: value > 0);
            sceneCamera.Blur = value;
        }
    }

    /// <summary>A positive width shakes sideways, any other up and down; a negative time never ends by itself.</summary>
    public void ShakeBG(int width, int time) => shake.Request(width, time);

    /// <summary>Moves the cameras to a point, given from the top left corner, and to a depth.</summary>
    public void StartZoom(Action? onEnd, int x, int y, int z, int frames)
    {
        Vector3 source = new(root.Position, root.Depth), target = new(x - HalfScreen.X, HalfScreen.Y - y, z);
        zoom.Start(frames, time => SetZoom(Vector3.Lerp(source, target, time)), onEnd);
    }

    /// <summary>Eases a portrait to an offset from its slot and to a scale. Any other type of action only waits.</summary>
    /// <param name="onEnd">Gets the offset and the scale in per cent.</param>
    public void StartAction(Action<int, int, int>? onEnd, int slot, int type, int x, int y, int scalePercent, int frames)
    {
        var portrait = graphics.Portraits[slot];
        Vector3 source = new(portrait.Offset, portrait.Scale), target = new(x, y, scalePercent / PERCENT);
        action.Start(frames, Step, () => onEnd?.Invoke(x, y, (int)(target.Z * PERCENT)));

        void Step(float time)
        {
            var pose = Vector3.Lerp(source, target, Ease.InOutSine.Apply(time));
            SetAction(slot, type, pose.X, pose.Y, pose.Z);
        }
    }

    public void SetAction(int slot, int type, float x, float y, float scale)
    {
        if (type != MOVE_ACTION)
            return;
        graphics.Portraits.SetCHOffsetPosition(slot, x, y);
        graphics.Portraits[slot].Scale = scale;
    }

    public void SetShakeOffset(Vector2 offset)
    {
        root.Position = offset;
        // The camera leans in just far enough never to look past the edge of the picture.
        var reach = Vector2.Abs(offset) / HalfScreen;
        sceneCamera.Depth = Math.Max(Camera.Distance * Math.Max(reach.X, reach.Y) - Math.Max(root.Depth, 0), 0);
    }

    public void SetZoom(Vector3 place) => (root.Position, root.Depth) = (new Vector2(place.X, place.Y), place.Z);

    public void ResetShakeOffset()
    {
        shake.Stop();
        SetShakeOffset(Vector2.Zero);
    }

    public void ResetZoom()
    {
        zoom.Stop();
        SetZoom(Vector3.Zero);
    }

    public void ResetAction(int slot, int type)
    {
        action.Stop();
        SetAction(slot, type, 0, 0, 1);
    }

    public void BGExec()
    {
        shake.Exec();
        zoom.Exec();
        action.Exec();
    }
}
