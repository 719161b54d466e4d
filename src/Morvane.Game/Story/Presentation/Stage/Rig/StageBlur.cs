/*
 * Keeps track of which stage cameras have a blur; callers make one, then set its strength on the
 * camera that GetBlur returns. A direct blur sits on the camera that draws the layer. For a post
 * blur, the rig's spare camera takes over that camera's canvases and draws them into a texture,
 * which an image on the post canvas shows to the blurred post camera. Layers without a matching
 * camera are passed over.
 */
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>Puts a blur on a camera of the stage: directly, or afterwards, on a texture of what it sees.</summary>
public sealed class StageBlur(StageRig rig)
{
    /// <summary>
    /// There is one texture and one spare camera, so they serve one post blur at a time.
    /// </summary>
    readonly RenderTexture renderTexture = new(Canvas.ReferenceSize);
    readonly HashSet<Camera> blurred = [];

    /// <summary>The camera whose <see cref="Camera.Blur"/> is the blur's strength; null until the blur has been made.</summary>
    public Camera? GetBlur(bool post, bool portraits, int layer) =>
        CameraOf(post, portraits, layer) is { } camera && blurred.Contains(camera) ? camera : null;

    public void MakeBlur(bool post, bool portraits, int layer, bool on)
    {
        // Add and Remove return false when nothing changes, so asking for a blur that is already
        // on does not reset its strength.
        if (CameraOf(post, portraits, layer) is not { } camera || !(on ? blurred.Add(camera) : blurred.Remove(camera)))
            return;
        camera.Blur = 0;
        if (!post)
            return;

        // A post camera needs an ordinary camera with the same number, as StageRig builds for the
        // portraits.
        var source = CameraOf(post: false, portraits, layer)!;
        if (on)
            StartPost(source, portraits, layer);
        else
            EndPost(source, portraits, layer);
    }

    public Image? GetBGPostImage(int layer, RenderTexture texture) => PostImage(rig.GetBGPostCanvas(layer), texture);

    public Image? GetCHPostImage(int layer, RenderTexture texture) => PostImage(rig.GetCHPostCanvas(layer), texture);

    public void RemoveBGPostImage(int layer) => rig.GetBGPostCanvas(layer)?.Find<Image>()?.DestroyNow();

    public void RemoveCHPostImage(int layer) => rig.GetCHPostCanvas(layer)?.Find<Image>()?.DestroyNow();

    /// <summary>
    /// An image already there is returned with the texture it has; the one passed in is then
    /// ignored.
    /// </summary>
    static Image? PostImage(Canvas? canvas, RenderTexture texture) =>
        canvas?.Find<Image>() ?? canvas?.Child("RawImage0")?.Add(new Image(texture) { Size = canvas.Size });

    Camera? CameraOf(bool post, bool portraits, int layer) => post
        ? portraits ? rig.GetCHPostCamera(layer) : rig.GetBGPostCamera(layer)
        : portraits ? rig.GetCHCamera(layer) : rig.GetBGCamera(layer);

    void StartPost(Camera source, bool portraits, int layer)
    {
        // The copy comes first, so that the target and the active state set next are the ones that
        // hold.
        rig.RenderCamera.CopyFrom(source);
        (rig.RenderCamera.Target, rig.RenderCamera.Active) = (renderTexture, true);
        HandOver(source, rig.RenderCamera);
        if (portraits)
            GetCHPostImage(layer, renderTexture);
        else
            GetBGPostImage(layer, renderTexture);
    }

    void EndPost(Camera source, bool portraits, int layer)
    {
        HandOver(rig.RenderCamera, source);
        rig.RenderCamera.Active = false;
        if (portraits)
            RemoveCHPostImage(layer);
        else
            RemoveBGPostImage(layer);
    }

    /// <summary>
    /// No list of moved canvases is kept: handing back moves all that the spare camera then draws.
    /// </summary>
    void HandOver(Camera from, Camera to)
    {
        foreach (var canvas in rig.Canvases.Where(canvas => canvas.Camera == from))
            canvas.Camera = to;
    }
}
