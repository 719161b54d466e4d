using ShimSkiaSharp;

namespace Morvane.Content.Pictures.Rendering;

/// <summary>
/// Mends two faults in the filters of Svg.Skia 5.2: their source graphic is drawn without its opacity, clips, masks and
/// inner filters, and the offsets of a colour matrix are 255 times too large.
/// </summary>
sealed class FilterRepair
{
    const int MatrixColumns = 5;

    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public void Mend(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand inner)
                Mend(inner.Picture);
            else if (command is SaveLayerCanvasCommand { Paint.ImageFilter: { } filter } layer)
                layer.Paint.ImageFilter = Mend(filter);
        }
    }

    // A flood is a picture too: one path that no element drew.
    static bool IsFlood(PictureImageFilter filter) =>
        filter.Picture?.Commands is [DrawPathCanvasCommand { SourceElementTypeName: null }];

    SKImageFilter Mend(SKImageFilter filter)
    {
        // A filter without an input takes the layer it is set on, which is drawn correctly.
        if (filter is PictureImageFilter source && !IsFlood(source))
            return SKImageFilter.CreateOffset(0, 0);
        if (!visited.Add(filter))
            return filter;

        if (filter is ColorFilterImageFilter { ColorFilter: ColorMatrixColorFilter { Matrix: { } matrix } }
            && visited.Add(matrix))
        {
            for (var offset = MatrixColumns - 1; offset < matrix.Length; offset += MatrixColumns)
                matrix[offset] /= byte.MaxValue;
        }

        // Each of the many kinds of filter has its own names for its inputs.
        foreach (var property in filter.GetType().GetProperties())
        {
            if (property.GetValue(filter) is SKImageFilter input)
                property.SetValue(filter, Mend(input));
            else if (property.GetValue(filter) is SKImageFilter[] inputs)
                property.SetValue(filter, Array.ConvertAll(inputs, Mend));
        }
        return filter;
    }
}
