namespace Morvane.Platform.Drawing;

/// <summary>A way of drawing an image. Materials are values: change one with <c>with</c> and assign it again.</summary>
public record Material
{
    /// <summary>Takes the colour out.</summary>
    public static readonly Material Grey = new();

    protected Material() { }
}

/// <summary>
/// Shows part of an image. With u and v running from its bottom left corner, its opacity is the straight ramp
/// <c>OffsetX + MultipleX·u + OffsetY + MultipleY·v</c> times the round one <c>Inverse1 + Inverse2·(OffsetR − MultipleR·r)</c>,
/// each held between 0 and 1; r runs from 0 in the middle of a cell to 1 in its corners. The defaults show everything.
/// </summary>
public sealed record WipeMaterial : Material
{
    public float OffsetX { get; init; } = 1;
    public float MultipleX { get; init; }
    public float OffsetY { get; init; }
    public float MultipleY { get; init; }
    public float OffsetR { get; init; } = 1;
    public float MultipleR { get; init; }

    /// <summary>The weight of the vertical distance in r, squared; (height / width)² makes circles round.</summary>
    public float MultipleR2 { get; init; } = 1;

    public float Inverse1 { get; init; }
    public float Inverse2 { get; init; } = 1;

    /// <summary>The number of cells across and down, and the shift of their grid in cells.</summary>
    public float DivisionX { get; init; } = 1;

    public float DivisionY { get; init; } = 1;
    public float DivisionOffset { get; init; }

    /// <summary>Whether it hides nothing, in which case the image is drawn the quick, plain way.</summary>
    internal bool ShowsAll =>
        OffsetX + OffsetY + Math.Min(MultipleX, 0) + Math.Min(MultipleY, 0) >= 1 && RoundRamp(0) >= 1 && RoundRamp(1) >= 1;

    float RoundRamp(float r) => Inverse1 + Inverse2 * Math.Clamp(OffsetR - MultipleR * r, 0, 1);
}
