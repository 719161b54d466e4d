using System.Numerics;
using Morvane.Platform;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Screen;

/// <summary>An adapter that scales its parent.</summary>
public abstract class ScaleAdapter(float recheckSeconds = ScreenAdapter.RecheckSeconds) : ScreenAdapter(recheckSeconds)
{
    /// <summary>The scale at which a plane as high as the screen becomes as wide as it; 1 on a wide screen.</summary>
    public static float GetScale()
    {
        var ratio = App.Current.ScreenSize / Canvas.ReferenceSize;
        return IsWideModeOn() ? 1 : ratio.X / ratio.Y;
    }

    public abstract void SetScaler();

    protected sealed override void Apply() => SetScaler();
}

/// <summary>Scales its canvas to the height of a wide screen, and to the width of any other.</summary>
public sealed class CanvasScalerAdjust : ScaleAdapter
{
    public override void SetScaler() => (Parent as Canvas)?.Match = IsWideModeOn() ? ScaleMatch.Height : ScaleMatch.Width;
}

/// <summary>Does the same for a canvas seen through a camera, whose view is always as high as the screen.</summary>
public sealed class CanvasScaleAdjust : ScaleAdapter
{
    public override void SetScaler()
    {
        if (Parent is Canvas canvas)
            (canvas.Match, canvas.Scale) = (ScaleMatch.Height, new Vector2(GetScale()));
    }
}

/// <summary>Scales the parent of the scene's cameras along with the canvases that they see.</summary>
public sealed class CameraCanvasScaleAdjust() : ScaleAdapter(recheckSeconds: 0.1f)
{
    public override void SetScaler() => Parent?.Scale = new Vector2(GetScale());
}
