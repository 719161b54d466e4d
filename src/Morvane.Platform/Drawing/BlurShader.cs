using System.Numerics;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>
/// A Gaussian blur in one direction. Skia's own blur compiles other programs for every strength, which makes a blur that
/// fades in stutter; this one serves all strengths.
/// </summary>
sealed class BlurShader : IDisposable
{
    const float TapsPerSigma = 2;

    const string Source = """
        uniform shader image;
        uniform float2 stride;

        half4 pair(float2 point, float taps) {
            return image.eval(point - taps * stride) + image.eval(point + taps * stride);
        }

        half4 main(float2 point) {
            return 0.204 * image.eval(point)
                + 0.180 * pair(point, 1) + 0.124 * pair(point, 2) + 0.066 * pair(point, 3) + 0.028 * pair(point, 4);
        }
        """;

    SKRuntimeEffect? effect;

    /// <summary>Replaces what the surface holds with its blurred picture.</summary>
    /// <param name="sigma">In pixels, along the direction of the blur.</param>
    public void Apply(SKSurface surface, Vector2 sigma)
    {
        effect ??= SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);
        using var sharp = surface.Snapshot();
        var clamp = SKShaderTileMode.Clamp;
        using var image = sharp.ToShader(clamp, clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var uniforms = new SKRuntimeEffectUniforms(effect) { ["stride"] = (SKPoint)(sigma / TapsPerSigma) };
        using var children = new SKRuntimeEffectChildren(effect) { ["image"] = image };
        using var blurred = effect.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = blurred, BlendMode = SKBlendMode.Src };
        surface.Canvas.ResetMatrix();
        surface.Canvas.DrawPaint(paint);
    }

    public void Dispose() => effect?.Dispose();
}
