/*
 * Runs the game without a window, inside the bench's own process. The settings point at the built
 * content and at a fresh temporary data folder. If a script is given, the packed files are first
 * copied into that folder and the script of title 1, chapter 1 is replaced there, which leaves the
 * built content untouched.
 */
using Morvane.Game;
using Morvane.Game.Story.Engine;
using Morvane.Platform;
using Morvane.Platform.Hosting;
using Morvane.Platform.Storage;

namespace Morvane.Bench;

/// <summary>The game on the headless host, with the built content and an empty data folder.</summary>
sealed class BenchGame : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("morvane-bench-");

    /// <param name="firstSection">A script to play in place of section 1-1.</param>
    public BenchGame(byte[]? firstSection = null)
    {
        var settings = new BuildSettings
        {
            ContentUrl = BuildSettings.FileAddress(Built("Endpoint")),
            DataDir = data.FullName,
            PackedDir = firstSection is null ? Built("Packed") : PackWith(firstSection),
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
        // The app was made on the host, so it goes first; the folder goes last, because the data
        // and any packed copy lie in it.
        App.Dispose();
        Host.Dispose();
        data.Delete(recursive: true);
    }

    string PackWith(byte[] firstSection)
    {
        string packed = Path.Combine(data.FullName, "packed");
        foreach (string file in Directory.GetFiles(Built("Packed"), "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(packed, Path.GetRelativePath(Built("Packed"), file)));
            // File.Copy does not make missing folders.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        // This comes after the loop, whose File.Copy would throw on a file that already exists.
        File.WriteAllBytes(Path.Combine(packed, Utility.GetScriptFileName(title: 1, chapter: 1)), firstSection);
        return packed;
    }

    static string Built(string folder) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content", folder));
}
