using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using static Morvane.Game.Story.Presentation.Stage.Rig.TransitionType;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>Sets an image's material for each moment of a wipe. An image without a wipe material is left alone.</summary>
public static class Wipes
{
    const int DOTS_ACROSS = 16;

    /// <summary>Hides the image, ready to be wiped in.</summary>
    public static void BGDrawTransitionInit(this Image image, int type) => Change(image, _ => type switch
    {
        IRIS => Neutral(image) with { OffsetR = 0, MultipleR2 = MathF.Pow(image.Height / image.Width, 2) },
        DOTS => Dotted(image) with { OffsetR = 0 },
        DOTS_INVERSE => Dotted(image) with { Inverse1 = 1, Inverse2 = -1 },
        _ => Neutral(image) with { OffsetX = 0 },
    });

    /// <param name="step">The progress, from 0 to 1.</param>
    /// <param name="sharpness">How many times the soft edge fits into the picture.</param>
    public static void BGDrawTransition(this Image image, int type, float step, float sharpness = 1)
    {
        float front = (sharpness + 1) * step;
        Change(image, wipe => IsRadial(type)
            ? wipe with { OffsetR = front, MultipleR = sharpness }
            : Ramp(wipe, type, fromLow: (front, -sharpness), fromHigh: (front - sharpness, sharpness)));
    }

    /// <summary>Shows the image whole, ready to be wiped out.</summary>
    public static void BGEraseTransitionInit(this Image image, int type) =>
        Change(image, _ => type is WIPE_TOP or WIPE_BOTTOM ? Neutral(image) with { OffsetX = 0, OffsetY = 1 } : Neutral(image));

    public static void BGEraseTransition(this Image image, int type, float step, float sharpness = 1)
    {
        float span = sharpness + 1;
        Change(image, wipe => Ramp(wipe, type, fromLow: (1 - span * step, sharpness), fromHigh: ((1 - step) * span, -sharpness)));
    }

    static void Change(Image image, Func<WipeMaterial, WipeMaterial> change)
    {
        if (image.Material is WipeMaterial wipe)
            image.Material = change(wipe);
    }

    static Vector2 SizeInScreenWidths(Image image) => (image.Sprite?.Size ?? image.Size) / Canvas.ReferenceSize.X;

    static WipeMaterial Neutral(Image image)
    {
        float width = SizeInScreenWidths(image).X;
        return new() { DivisionX = width, DivisionY = width };
    }

    static WipeMaterial Dotted(Image image)
    {
        var cells = DOTS_ACROSS * SizeInScreenWidths(image);
        return new() { DivisionX = cells.X, DivisionY = cells.Y, DivisionOffset = 0.5f };
    }

    // The low end of an axis is the left or the bottom.
    static WipeMaterial Ramp(WipeMaterial wipe, int type, (float, float) fromLow, (float, float) fromHigh)
    {
        var (offsetX, multipleX) = type switch
        {
            WIPE_LEFT or WIPE_BOTTOM_LEFT or WIPE_TOP_LEFT => fromLow,
            WIPE_RIGHT or WIPE_TOP_RIGHT or WIPE_BOTTOM_RIGHT => fromHigh,
            _ => (wipe.OffsetX, wipe.MultipleX),
        };
        var (offsetY, multipleY) = type switch
        {
            WIPE_BOTTOM or WIPE_BOTTOM_LEFT or WIPE_BOTTOM_RIGHT => fromLow,
            WIPE_TOP or WIPE_TOP_LEFT or WIPE_TOP_RIGHT => fromHigh,
            _ => (wipe.OffsetY, wipe.MultipleY),
        };
        return wipe with { OffsetX = offsetX, MultipleX = multipleX, OffsetY = offsetY, MultipleY = multipleY };
    }
}
