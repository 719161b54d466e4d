using System.Collections.Concurrent;
using Morvane.Content.Data;
using Morvane.Content.Pipeline;
using Morvane.Game.Extras.Gallery;

namespace Morvane.Content.Pictures;

/// <summary>Renders the drawings as WebP pictures, and the gallery's scenes once more as thumbnails.</summary>
public sealed class PictureStep : IStep
{
    const float ThumbnailWidth = 480;

    public IEnumerable<Job> Plan(BuildContext context)
    {
        var art = new ArtFolder(context, "art");
        var renderer = Fingerprint.OfCode("Pictures/Rendering/");
        // Lettering that was drawn in a stand-in is drawn again once the font is installed.
        var lettering = FontStep.FindFont() is null ? renderer + " without the font" : renderer;
        var jobs = new ConcurrentQueue<Job>();
        Parallel.ForEach(art.Pictures.Values, picture => context.Try(() =>
        {
            // The key is the composed text, so an edit to a kit redoes only the pictures that it changes.
            var svg = Composer.Compose(art, picture);
            void Add(string resourcePath, float scale) => jobs.Enqueue(new Job(
                $"Resources/{resourcePath}.webp",
                picture.Drawing.Path,
                Fingerprint.Of(svg.Text.Contains("<text") ? lettering : renderer, svg.Text, $"{scale}"),
                () => svg.ToWebp(scale)));

            Add(picture.ResourcePath, 1);
            foreach (var scene in GalleryItems.Data.Where(scene => scene.Path == picture.ResourcePath))
                Add(scene.ThumbnailPath, ThumbnailWidth / svg.Width);
        }));
        return jobs;
    }
}
