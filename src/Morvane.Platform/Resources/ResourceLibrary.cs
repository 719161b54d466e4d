using System.Text;
using System.Text.Json;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Storage;

namespace Morvane.Platform.Resources;

/// <summary>
/// Loads a <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="SkeletonData"/>, <see cref="Movie"/> or string by its
/// resource path, which has no extension. What is absent or damaged loads as null.
/// </summary>
public sealed class ResourceLibrary(App app, FolderSource builtIn)
{
    // One object for each path, so that its decoded pixels are found again.
    readonly Dictionary<string, Picture?> builtInPictures = [];

    /// <summary>The extension of the file that holds a resource of that type.</summary>
    public static string ExtensionOf<T>() =>
        typeof(T) == typeof(Sprite) ? ".webp"
        : typeof(T) == typeof(AudioClip) ? ".wav"
        : typeof(T) == typeof(SkeletonData) ? ".skeleton.json"
        : typeof(T) == typeof(Movie) ? ".movie.zip"
        : typeof(T) == typeof(string) ? ".txt"
        : throw new ArgumentException($"{typeof(T).Name} is not a kind of resource");

    public T? Load<T>(string path) where T : class =>
        typeof(T) == typeof(Sprite) ? BuiltInPicture(path) as T
        : typeof(T) == typeof(AudioClip) ? BuiltInSound(path + ExtensionOf<T>()) as T
        : LoadFrom<T>(builtIn, path);

    public ResourceRequest<T> LoadAsync<T>(string path) where T : class => Deliver(Load<T>(path));

    /// <summary>Loads from a package, say. The result never reads the source again.</summary>
    /// <param name="loadPicture">Finds a skeleton's pictures; by default among the built-in resources.</param>
    public T? LoadFrom<T>(IFileSource source, string path, Func<string, Sprite?>? loadPicture = null) where T : class
    {
        if (source.Read(path + ExtensionOf<T>()) is not { } bytes)
            return null;
        object? asset =
            typeof(T) == typeof(Sprite) ? Picture.From(path, bytes)
            : typeof(T) == typeof(AudioClip) ? AudioClip.FromWav(bytes)
            : typeof(T) == typeof(SkeletonData) ? ReadSkeleton(bytes, loadPicture ?? Load<Sprite>)
            : typeof(T) == typeof(Movie) ? Movie.From(bytes)
            : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        return (T?)asset;
    }

    /// <summary>Wraps a loaded asset in a request that is done once the asset can be shown without a stall.</summary>
    public ResourceRequest<T> Deliver<T>(T? asset) where T : class => new(app.Clock, asset, Prepare(asset));

    /// <summary>Starts decoding the asset's pictures in the background, on a host that will draw them soon.</summary>
    public Task Prepare(object? asset) => asset switch
    {
        _ when !app.Host.DrawsEveryFrame => Task.CompletedTask,
        Picture picture => app.Renderer.Pictures.Prepare(picture),
        SkeletonData skeleton => Task.WhenAll(skeleton.Pictures.Values.Select(Prepare)),
        _ => Task.CompletedTask,
    };

    static SkeletonData? ReadSkeleton(byte[] json, Func<string, Sprite?> loadPicture)
    {
        try
        {
            var skeleton = SkeletonData.Parse(json);
            var pictures = new Dictionary<string, Sprite>();
            foreach (string path in skeleton.PicturePaths)
            {
                if (loadPicture(path) is { } picture)
                    pictures[path] = picture;
            }
            return skeleton with { Pictures = pictures };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    AudioClip? BuiltInSound(string file) =>
        builtIn.Exists(file) ? AudioClip.FromWav(() => builtIn.Open(file)) : null;

    Picture? BuiltInPicture(string path)
    {
        if (builtInPictures.TryGetValue(path, out var known))
            return known;
        string file = path + ExtensionOf<Sprite>();
        var picture = builtIn.Read(file) is { } bytes ? Picture.From(path, bytes, () => builtIn.Read(file)) : null;
        return builtInPictures[path] = picture;
    }
}
