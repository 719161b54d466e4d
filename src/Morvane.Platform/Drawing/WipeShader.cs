/*
 * Compiles the mask program once, at the first CreateMask, and keeps it until Dispose, while each
 * call packs the wipe's numbers into uniforms and binds them to a new shader.
 */
using System.Numerics;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>Turns a <see cref="WipeMaterial"/> into a mask. The program is compiled when the first wipe is drawn.</summary>
sealed class WipeShader : IDisposable
{
    /// <summary>
    /// A linear ramp times a radial one, each held between 0 and 1. The y of uv runs upwards.
    /// Within a cell, inCell goes from -1 to 1; with radial.z at 1, r is 0 in the centre and 1 in
    /// the corners, and with 0 only x counts. An inversion of (1, -1) reverses the radial ramp.
    /// </summary>
    const string Source = """
        uniform float2 size;
        uniform float3 straight;
        uniform float3 radial;
        uniform float2 inversion;
        uniform float3 cells;

        half4 main(float2 point) {
            float2 uv = float2(point.x / size.x, 1 - point.y / size.y);
            float2 inCell = fract(uv * cells.xy + cells.z) * 2 - 1;
            float r = sqrt((inCell.x * inCell.x + inCell.y * inCell.y * radial.z) / (1 + radial.z));
            return half4(saturate(straight.z + dot(straight.xy, uv))
                * saturate(inversion.x + inversion.y * saturate(radial.x - radial.y * r)));
        }
        """;

    SKRuntimeEffect? effect;

    public SKShader CreateMask(WipeMaterial wipe, Vector2 size)
    {
        effect ??= SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);
        // The names and the number of floats must match the uniforms in Source.
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["size"] = new[] { size.X, size.Y },
            ["straight"] = new[] { wipe.MultipleX, wipe.MultipleY, wipe.OffsetX + wipe.OffsetY },
            ["radial"] = new[] { wipe.OffsetR, wipe.MultipleR, wipe.MultipleR2 },
            ["inversion"] = new[] { wipe.Inverse1, wipe.Inverse2 },
            ["cells"] = new[] { wipe.DivisionX, wipe.DivisionY, wipe.DivisionOffset },
        };
        return effect.ToShader(uniforms);
    }

    public void Dispose() => effect?.Dispose();
}
