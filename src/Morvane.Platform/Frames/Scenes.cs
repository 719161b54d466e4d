using Morvane.Platform.Tree;

namespace Morvane.Platform.Frames;

/// <summary>The named scenes and the change from one to the next, which always happens between two frames.</summary>
public sealed class Scenes(App app)
{
    readonly Dictionary<string, Func<Node>> builders = [];
    SceneLoad? pending;

    public string CurrentName { get; private set; } = "";

    /// <summary>The parent of everything that ends with the current scene.</summary>
    public Node Root { get; private set; } = app.Root.Add(new Node());

    public void Register(string name, Func<Node> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Changes the scene at the end of this frame.</summary>
    public void Load(string name) => pending = new SceneLoad(name, app.Clock, delay: 0);

    /// <summary>Changes the scene at the end of the next frame, or later if its activation is held back.</summary>
    public SceneLoad LoadAsync(string name) => pending = new SceneLoad(name, app.Clock, delay: 1);

    internal void ChangeIfDue()
    {
        if (pending is not { IsReady: true, AllowActivation: true } load)
            return;
        pending = null;
        if (!builders.TryGetValue(load.Name, out var build))
        {
            app.Log.Error($"there is no scene \"{load.Name}\"");
            return;
        }

        Root.DestroyNow();
        CurrentName = load.Name;
        app.Log.Write($"scene: {load.Name}");
        Root = app.Root.Add(new Node { Name = load.Name });
        Root.Add(build());
        load.IsDone = true;
    }
}
