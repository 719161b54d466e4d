/*
 * Loads the SVG drawings of a folder, each in a Try of its own, and indexes them and their
 * pictures for lookup. Both maps are filled during construction and only read afterwards.
 */
using Morvane.Content.Pipeline;

namespace Morvane.Content.Pictures;

/// <summary>Every drawing under the art folder by file name, and every picture by resource path.</summary>
public sealed class ArtFolder
{
    readonly Dictionary<string, Drawing> drawings = [];
    readonly Dictionary<string, Picture> pictures = [];

    public ArtFolder(BuildContext context, string folder)
    {
        foreach (var (path, name) in context.Files(folder, "*.svg"))
            context.Try(() => Add(new Drawing(path, name)));
    }

    public IReadOnlyDictionary<string, Drawing> Drawings => drawings;
    public IReadOnlyDictionary<string, Picture> Pictures => pictures;

    void Add(Drawing drawing)
    {
        drawings.Add(drawing.Name, drawing);
        foreach (var picture in drawing.Pictures())
        {
            // The first picture to claim a path keeps it. The drawing of the second stays listed,
            // with the pictures it added before the clash.
            if (!pictures.TryAdd(picture.ResourcePath, picture))
                throw drawing.Error(picture.Declaration, $"there is another picture \"{picture.ResourcePath}\"");
        }
    }
}
