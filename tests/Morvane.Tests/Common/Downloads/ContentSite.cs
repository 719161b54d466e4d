using Morvane.Content.Packages;
using Morvane.Game.Common.Downloads;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common.Downloads;

/// <summary>A game pointed at a real web server, which serves what the content tool packs.</summary>
public abstract class ContentSite : IDisposable
{
    protected const string Retry = "RETRY";

    protected ContentSite()
    {
        Server = new LoopbackServer(Files["site"]);
        Game = new TestGame(settings => settings with { ContentUrl = Server.Address });
    }

    protected TempFolder Files { get; } = new();
    protected LoopbackServer Server { get; }
    protected TestGame Game { get; }
    protected bool IsClosed { get; private set; }

    /// <summary>The names of the entries asked for so far.</summary>
    protected string[] Transfers => [.. Server.Requests.Select(path => path.Split("/android/")).Where(parts => parts.Length > 1)
        .Select(parts => parts[1]).Order()];

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        Files.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Served(string name) => $"site/{ContentAddress.ENTRY_FOLDER}/{name}";

    protected void Pack(string resourceFile, byte[] bytes)
    {
        Files.Write("resources/" + resourceFile, bytes);
        ContentPacker.Pack(Files["resources"], Files["site"]);
    }

    protected void PackText(string resourcePath, string text) =>
        Pack(resourcePath + ".txt", System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Offers plain files that contain their own names.</summary>
    protected void Offer(params string[] names)
    {
        foreach (string name in names)
            Files.Write(Served(name), name);
        List([.. names.Select(name => new AssetBundleFile { name = name, version = 1, type = 1, size = 1 })]);
    }

    protected void List(params AssetBundleFile[] entries) =>
        Files.Write("site/assets_brelk/a.json", new AssetBundleFiles(entries).ToJson());

    protected void OpenWindow()
    {
        IsClosed = false;
        Server.Requests.Clear();
        LoadingWindow.Show(ContentAddress.LIST_NAME, _ => IsClosed = true);
    }

    protected void Download()
    {
        OpenWindow();
        Click("Yes");
        Await(() => IsClosed);
    }

    protected void Click(string text)
    {
        Await(() => Game.Shows(text));
        Game.Wait(0.3f).Click(text);
    }

    /// <summary>Steps no faster than the server, which lives in real time, can be expected to keep up with.</summary>
    protected void Await(Func<bool> condition) => Game.Until(() => SpinWait.SpinUntil(condition, 1), seconds: 600);
}
