using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>Puts a blur on a camera of the stage: directly, or afterwards, on a texture of what it sees.</summary>
public sealed class StageBlur(StageRig rig)
{
    readonly RenderTexture renderTexture = new(Canvas.ReferenceSize);
    readonly HashSet<Camera> blurred = [];
    Image? postImage;

    /// <summary>The camera whose <see cref="Camera.Blur"/> is the blur's strength; null until the blur has been made.</summary>
    public Camera? GetBlur(bool post, bool portraits, int layer) =>
        CameraOf(post, portraits, layer) is { } camera && blurred.Contains(camera) ? camera : null;

    public void MakeBlur(bool post, bool portraits, int layer, bool on)
    {
        if (CameraOf(post, portraits, layer) is not { } camera || !(on ? blurred.Add(camera) : blurred.Remove(camera)))
            return;
        camera.Blur = 0;
        if (!post)
            return;

        var source = CameraOf(post: false, portraits, layer)!;
        if (on)
            StartPost(source, (portraits ? rig.GetCHPostCanvas(layer) : rig.GetBGPostCanvas(layer))!);
        else
            EndPost(source);
    }

    Camera? CameraOf(bool post, bool portraits, int layer) => post
        ? portraits ? rig.GetCHPostCamera(layer) : rig.GetBGPostCamera(layer)
        : portraits ? rig.GetCHCamera(layer) : rig.GetBGCamera(layer);

    void StartPost(Camera source, Canvas postCanvas)
    {
        rig.RenderCamera.CopyFrom(source);
        (rig.RenderCamera.Target, rig.RenderCamera.Active) = (renderTexture, true);
        HandOver(source, rig.RenderCamera);
        postImage = postCanvas.Child("RawImage0")!.Add(new Image(renderTexture));
    }

    void EndPost(Camera source)
    {
        HandOver(rig.RenderCamera, source);
        rig.RenderCamera.Active = false;
        postImage?.DestroyNow();
    }

    void HandOver(Camera from, Camera to)
    {
        foreach (var canvas in rig.Canvases.Where(canvas => canvas.Camera == from))
            canvas.Camera = to;
    }
}
