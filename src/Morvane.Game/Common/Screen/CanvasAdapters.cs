using System.Numerics;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Screen;

/// <summary>Scales its canvas to the height of a wide screen, and to the width of any other.</summary>
public sealed class CanvasScalerAdjust : ScreenAdapter
{
    protected override void Apply() => (Parent as Canvas)?.Match = IsWideModeOn() ? ScaleMatch.Height : ScaleMatch.Width;
}

/// <summary>Does the same for a canvas seen through a camera, whose view is always as high as the screen.</summary>
public sealed class CanvasScaleAdjust : ScreenAdapter
{
    protected override void Apply()
    {
        if (Parent is Canvas canvas)
            (canvas.Match, canvas.Scale) = (ScaleMatch.Height, new Vector2(GetScale()));
    }
}

/// <summary>Scales the parent of the scene's cameras along with the canvases that they see.</summary>
public sealed class CameraCanvasScaleAdjust() : ScreenAdapter(recheckSeconds: 0.1f)
{
    protected override void Apply() => Parent?.Scale = new Vector2(GetScale());
}
