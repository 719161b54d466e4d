using Morvane.Platform.Frames;

namespace Morvane.Platform.Tree;

/// <summary>The screen templates: functions that build a subtree, registered under a resource path.</summary>
public sealed class Templates(App app)
{
    readonly Dictionary<string, Func<Node>> builders = [];

    public void Register(string path, Func<Node> build) => builders[path] = build;

    /// <summary>Builds the template under <paramref name="parent"/>, or else as a root of the current scene.</summary>
    public T Create<T>(string path, Node? parent = null) where T : Node =>
        (parent ?? app.Scenes.Root).Add((T)builders[path]());

    /// <summary>Builds the template in the next frame and hands it over, unless the scene or the parent has gone.</summary>
    public void CreateAsync<T>(string path, Node? parent, Action<T> created, string loaderName = "Loader") where T : Node
    {
        var loader = app.Scenes.Root.Add(new Node { Name = loaderName });
        loader.After(0, () =>
        {
            loader.DestroyNow();
            if (parent is not { IsDestroyed: true })
                created(Create<T>(path, parent));
        });
    }
}
