using System.Numerics;
using Morvane.Game;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Hosting;
using Morvane.Platform.Storage;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using SkiaSharp;

namespace Morvane.Tests.Support;

/// <summary>The game on the headless host, with the built content and a data folder of its own.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>Starts a game without a scene.</summary>
    public TestGame(Func<BuildSettings, BuildSettings>? configure = null)
    {
        Settings = new BuildSettings
        {
            ContentUrl = BuildSettings.FileAddress(Repository.BuiltContent("Endpoint")),
            DataDir = Folder["data"],
            PackedDir = Repository.BuiltContent("Packed"),
            ResourcesDir = Repository.BuiltContent("Resources"),
            StorePassword = "test-password!",
            StoreSalt = "0123456789",
            SupportAddress = "support@example.com",
            SocialPage = "https://example.com/morvane",
        };
        Settings = configure?.Invoke(Settings) ?? Settings;
        Host = new HeadlessHost(Settings);
        App = MorvaneGame.Create(Host, Settings);
    }

    public TempFolder Folder { get; } = new();

    /// <summary>A change takes effect at the next <see cref="Restart"/>.</summary>
    public BuildSettings Settings { get; set; }

    public HeadlessHost Host { get; private set; }
    public App App { get; private set; }
    public string Scene => App.Scenes.CurrentName;
    public IEnumerable<string> Errors => Host.LogLines.Where(line => line.StartsWith("error:"));

    /// <summary>The texts that can be seen, or would be if nothing lay in front of them.</summary>
    public IEnumerable<string> Texts => Visible<Label>().Select(label => RichText.Strip(label.Text)).Where(text => text != "");

    /// <summary>Ends the process and starts a new one, without a scene, on the same data folder.</summary>
    public TestGame Restart()
    {
        Shutdown();
        Host = new HeadlessHost(Settings);
        App = MorvaneGame.Create(Host, Settings);
        return this;
    }

    public TestGame Load(string scene)
    {
        App.Scenes.Load(scene);
        return Step();
    }

    /// <summary>Puts a node on a canvas of its own in the current scene.</summary>
    public T Show<T>(T node) where T : Node
    {
        App.Scenes.Root.Add(new Canvas()).Add(node);
        return node;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            App.Step();
        return this;
    }

    public TestGame Wait(float seconds) => Step(Clock.FramesIn(seconds));

    /// <summary>Steps until the condition holds; a timeout names it and says what was on the screen.</summary>
    public TestGame Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (int frames = Clock.FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                Assert.Fail(string.Join('\n', [$"Stuck in {Scene} waiting for {what}", string.Join(" | ", Texts), .. Errors]));
            Step();
        }
        return this;
    }

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public TestGame UntilShown(string text) => Until(() => Shows(text), what: $"the text \"{text}\"");

    /// <summary>The active nodes of a type, however transparent.</summary>
    public IEnumerable<T> Active<T>() where T : Node => App.Root.Descendants().OfType<T>().Where(node => node.IsActiveInTree);

    public IEnumerable<T> Visible<T>() where T : Node => Active<T>().Where(node => Ancestry(node).All(each => each.Alpha > 0));

    /// <summary>Waits for an active node of that type, and of that name if one is given.</summary>
    public T Find<T>(string? name = null) where T : Node
    {
        T? found = null;
        Until(() => (found = Active<T>().FirstOrDefault(node => name is null || node.Name == name)) is not null,
            what: $"a {typeof(T).Name} {name}");
        return found!;
    }

    public SKBitmap Capture() => HeadlessHost.Capture(App);

    /// <summary>The colour on the screen at a point of the plane, centred and y upwards.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var picture = Capture();
        var point = OnScreen(new Vector2(x, y));
        return picture.GetPixel((int)point.X, (int)point.Y);
    }

    public void SaveScreenshot(string path)
    {
        using var picture = Capture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Shutdown();
        Folder.Dispose();
    }

    static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    void Shutdown()
    {
        App.Dispose();
        Host.Dispose();
    }
}
