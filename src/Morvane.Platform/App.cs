using System.Numerics;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Hosting;
using Morvane.Platform.Input;
using Morvane.Platform.Resources;
using Morvane.Platform.Storage;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;

namespace Morvane.Platform;

/// <summary>One running game: the frame loop, the object tree and everything that lives as long as the process.</summary>
public sealed class App : IDisposable
{
    static readonly AsyncLocal<App?> current = new();

    readonly Dictionary<Type, object> services = [];

    public App(IHost host, BuildSettings settings)
    {
        MakeCurrent();
        Host = host;
        Settings = settings;
        Log = new Log(host.LogWriter);
        string saves = Path.Combine(settings.DataDir, "saves");
        Preferences = new PreferenceStore(saves, settings.StorePassword, settings.StoreSalt, Log.Error);
        Downloads = new DataFolder(Path.Combine(settings.DataDir, "downloads"));
        Packed = new FolderSource(settings.PackedDir);
        Resources = new ResourceLibrary(this, new FolderSource(settings.ResourcesDir));
        Routines = new ActivityList(Clock);
        Tweens = new ActivityList(Clock);
        Tree = new NodeTree(this);
        Renderer = new Renderer(this);
        Input = new InputState(this);
        Templates = new Templates(this);
        Root = Node.CreateRoot();
        Kept = Root.Add(new Node { Name = "Kept" });
        Scenes = new Scenes(this);
    }

    /// <summary>Raised in every step once keys and pointer have been read, before any node runs.</summary>
    public event Action? InputRead;

    /// <summary>The game that was last created, stepped or made current by the calling code.</summary>
    public static App Current => current.Value ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public BuildSettings Settings { get; }
    public Log Log { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; }
    public Renderer Renderer { get; }
    public AudioMixer Audio { get; } = new();
    public Scenes Scenes { get; }
    public Templates Templates { get; }
    public ResourceLibrary Resources { get; }
    public PreferenceStore Preferences { get; }

    /// <summary>The files packed with the game.</summary>
    public IFileSource Packed { get; }

    public DataFolder Downloads { get; }

    /// <summary>The top of the tree; below it lie <see cref="Kept"/> and the current scene's root.</summary>
    public Node Root { get; }

    /// <summary>The parent of the nodes that outlive scenes.</summary>
    public Node Kept { get; }

    public Vector2 ScreenSize => Host.ScreenSize;

    internal Font Font => Host.Font;
    internal NodeTree Tree { get; }
    internal ActivityList Routines { get; }
    internal ActivityList Tweens { get; }

    public void MakeCurrent() => current.Value = this;

    /// <summary>This game's one object of that type, made on first use.</summary>
    public T Service<T>() where T : class, new() => Service(static () => new T());

    /// <inheritdoc cref="Service{T}()"/>
    public T Service<T>(Func<T> create) where T : class =>
        (T)(services.TryGetValue(typeof(T), out object? service) ? service : services[typeof(T)] = create());

    /// <summary>Opens a web page or a new mail outside the game.</summary>
    public void OpenLink(string address)
    {
        if (!Host.OpenLink(address))
            Log.Error($"could not open {address}");
    }

    /// <summary>Lets 1/60 s pass.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Frame++;
        Input.Advance();
        InputRead?.Invoke();
        Tree.StartNewNodes();
        Tree.Update();
        Routines.Advance();
        Tweens.Advance();
        Tree.Animate();
        Tree.LateUpdate();
        Tree.DestroyDoomed();
        Scenes.ChangeIfDue();
        // What this step made is set up before it can be drawn.
        Tree.StartNewNodes();
        Host.PlayAudio(Audio);
        Log.Flush();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Root.DestroyNow();
        Kept.DestroyNow();
        foreach (var service in services.Values.OfType<IDisposable>())
            service.Dispose();
        Renderer.Dispose();
        Log.Flush();
    }
}
