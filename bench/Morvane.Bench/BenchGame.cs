using Morvane.Game;
using Morvane.Platform;
using Morvane.Platform.Hosting;
using Morvane.Platform.Storage;

namespace Morvane.Bench;

/// <summary>The game on the headless host, with the built content and an empty data folder.</summary>
sealed class BenchGame : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("morvane-bench-");

    public BenchGame()
    {
        var settings = new BuildSettings
        {
            ContentUrl = BuildSettings.FileAddress(Built("Endpoint")),
            DataDir = data.FullName,
            PackedDir = Built("Packed"),
            ResourcesDir = Built("Resources"),
            StorePassword = "bench-password",
            StoreSalt = "0123456789",
        };
        Host = new HeadlessHost(settings);
        App = MorvaneGame.Create(Host, settings);
    }

    public HeadlessHost Host { get; }
    public App App { get; }

    public void Dispose()
    {
        App.Dispose();
        Host.Dispose();
        data.Delete(recursive: true);
    }

    static string Built(string folder) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content", folder));
}
