/*
 * Draws a canvas by recursion: DrawNode settles a node's opacity, then DrawWithChildren has the
 * node draw itself before its children, so children lie on top. The node is handed this painter,
 * whose BeginContent sets up the matrix and paint that the sprite, picture and texture methods
 * rely on. Canvas, Paint and both matrices are shared and overwritten from node to node, so they
 * hold only for the content being drawn.
 */
using System.Numerics;
using Morvane.Platform.Tree;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>Walks a canvas and draws its nodes onto a surface.</summary>
sealed class Painter(App app, PictureCache pictures) : IDisposable
{
    // Below this scale plain filtering skips pixels, and thin lines break up.
    const float MipmapScale = 0.45f;

    /// <summary>
    /// Nodes measure y upwards, Skia downwards.
    /// </summary>
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly WipeShader wipeShader = new();
    /// <summary>
    /// Each colour row has the same weights, which add up to 1, so white stays white; the last row
    /// keeps opacity.
    /// </summary>
    readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    // From the coordinates of the node being drawn, and of its content, to the surface's pixels.
    Matrix3x2 nodeToSurface;
    Matrix3x2 contentToSurface;
    bool isDraft;

    public SKCanvas Canvas { get; private set; } = null!;
    public SKPaint Paint { get; } = new();
    public GRContext? Gpu { get; set; }

    /// <param name="isDraft">The result will be blurred, so it is not worth a second, mipmapped copy of each picture.</param>
    public void DrawCanvas(Canvas canvas, SKCanvas surface, Matrix3x2 toSurface, bool isDraft = false)
    {
        (Canvas, this.isDraft) = (surface, isDraft);
        DrawNode(canvas, toSurface, 1);
    }

    /// <summary>Readies the canvas and a paint for a node's content: pixels from its top left corner, y downwards.</summary>
    public void BeginContent(Rect bounds)
    {
        // Applied from left to right: with bounds from (-50, -20) to (50, 20), content point (100,
        // 40) flips to (100, -40), then moves to (50, -20), the bottom right corner.
        contentToSurface = FlipY * Matrix3x2.CreateTranslation(bounds.Min.X, bounds.Max.Y) * nodeToSurface;
        Canvas.SetMatrix(ToSkia(contentToSurface));
        Paint.Reset();
    }

    public void DrawSprite(Sprite sprite, Rect bounds, Color tint, Material? material, bool additive)
    {
        BeginContent(bounds);
        var area = SKRect.Create(bounds.Size.X, bounds.Size.Y);
        if (Canvas.QuickReject(area))
            return;
        if (additive)
            Paint.BlendMode = SKBlendMode.Plus;
        if (material == Material.Grey)
            Paint.ColorFilter = grey;
        if (material is not WipeMaterial { ShowsAll: false } wipe)
        {
            sprite.Draw(this, bounds.Size, tint);
            return;
        }

        using var mask = wipeShader.CreateMask(wipe, bounds.Size);
        // A picture can take the mask into its own shader, which spares the layer needed below.
        if (sprite is Picture picture)
        {
            DrawPicture(picture, bounds.Size, tint, mask);
            return;
        }
        // Other sprites draw by their own code, so the result is collected in a layer, and DstIn
        // then multiplies it by the mask's opacity before it reaches the surface.
        Canvas.SaveLayer(area, null);
        sprite.Draw(this, bounds.Size, tint);
        using var cutOut = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
        Canvas.DrawPaint(cutOut);
        Canvas.Restore();
    }

    public void DrawPicture(Picture picture, Vector2 size, Color tint, SKShader? mask)
    {
        var stretch = size / picture.Size;
        // The length of the transformed x axis is the scale even under rotation: (0.6, 0.8) has
        // length 1, and a stretch of 0.5 then gives 0.5 surface pixels per picture pixel.
        float scale = new Vector2(contentToSurface.M11, contentToSurface.M12).Length() * stretch.X;
        if (pictures.Get(picture, scale) is not { } pixels)
            return;
        if (Gpu is not null)
            pixels.MoveTo(Gpu);
        Tint(tint);
        var (image, area) = (pixels.Image, SKMatrix.CreateScale(size.X, size.Y).MapRect(pixels.Area));
        bool usesMipmaps = scale < MipmapScale && !isDraft;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, usesMipmaps ? SKMipmapMode.Linear : SKMipmapMode.None);
        // Smooth edges only where they slant: on upright pictures they would open seams between neighbours.
        Paint.IsAntialias = contentToSurface.M12 != 0;
        if (mask is null)
        {
            Canvas.DrawImage(image, area, sampling, Paint);
            return;
        }

        var clamp = SKShaderTileMode.Clamp;
        // The shader counts in image pixels: for an image 100 wide in an area 50 wide starting at
        // 10, its right edge lands at 60.
        var placement =
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top);
        using var placed = image.ToShader(clamp, clamp, sampling, placement);
        using var masked = SKShader.CreateCompose(placed, mask, SKBlendMode.DstIn);
        Paint.Shader = masked;
        Canvas.DrawRect(area, Paint);
    }

    public void DrawTexture(RenderTexture texture, Vector2 size, Color tint)
    {
        var textureToSurface = Matrix3x2.CreateScale(size / texture.Size) * contentToSurface;
        int depth = Canvas.Save();
        Canvas.ClipRect(SKRect.Create(size.X, size.Y));
        // The texture's nodes overlap, so they are tinted or faded as one layer.
        if (tint != Color.White || Paint.ColorFilter is not null)
        {
            // Has to come before SaveLayer, which takes the opacity and filter from the paint;
            // drawing the nodes below then reuses Paint.
            Tint(tint);
            Canvas.SaveLayer(Paint);
        }
        foreach (var canvas in app.Tree.Canvases)
        {
            if (canvas.Camera?.Target == texture && canvas.IsShown)
                DrawNode(canvas, canvas.TransformOnto(texture.Size) * textureToSurface, 1);
        }
        // Undoes the clip and, if there was one, the layer.
        Canvas.RestoreToCount(depth);
    }

    public void Dispose()
    {
        Paint.Dispose();
        grey.Dispose();
        wipeShader.Dispose();
    }

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the off-diagonal terms change
    /// places.
    /// </summary>
    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    void Tint(Color tint)
    {
        // Images take only opacity from the paint's colour, so the tint's red, green and blue need
        // a filter.
        Paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        if (tint is { R: >= 1, G: >= 1, B: >= 1 })
            return;
        using var multiply = SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        // Any filter already set is taken to be grey; it runs first, so a grey image can still be
        // tinted.
        using var afterGrey = Paint.ColorFilter is null ? null : SKColorFilter.CreateCompose(multiply, grey);
        Paint.ColorFilter = afterGrey ?? multiply;
    }

    void DrawNode(Node node, Matrix3x2 toSurface, float inheritedAlpha)
    {
        float alpha = inheritedAlpha * Math.Min(node.Alpha, 1);
        if (alpha <= 0)
            return;
        // Fading overlapping parts one by one would let them show through each other, so they are
        // drawn at full opacity into a layer that fades once.
        if (alpha < 1 && node.FadesAsOne)
        {
            Paint.Reset();
            Tint(Color.White.WithAlpha(alpha));
            Canvas.SaveLayer(Paint);
            DrawWithChildren(node, toSurface, 1);
            Canvas.Restore();
        }
        else
        {
            DrawWithChildren(node, toSurface, alpha);
        }
    }

    void DrawWithChildren(Node node, Matrix3x2 toSurface, float alpha)
    {
        // BeginContent reads this during Draw. Children overwrite it, so later steps use the
        // parameter instead.
        nodeToSurface = toSurface;
        node.Draw(this, alpha);

        var children = node.Children;
        if (node.ClipsChildren)
        {
            // Starts after the node's own drawing, so only the children are clipped. The matrix
            // makes the rectangle count in node coordinates.
            Canvas.Save();
            Canvas.SetMatrix(ToSkia(toSurface));
            Canvas.ClipRect(SKRect.Create(node.Bounds.Min.X, node.Bounds.Min.Y, node.Extent.X, node.Extent.Y));
        }
        for (int i = 0; i < children.Count; i++)
        {
            // Nested canvases are skipped, as DrawCanvas and DrawTexture start from each canvas
            // themselves.
            if (children[i] is { Active: true } child and not Tree.Canvas)
                DrawNode(child, child.LocalTransform * toSurface, alpha);
        }
        if (node.ClipsChildren)
            Canvas.Restore();
    }
}
