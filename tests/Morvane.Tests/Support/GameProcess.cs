/*
 * Runs the built game as a child process and follows it from outside, through its log file, exit
 * code and error stream. Sharing clears the old log before the constructor starts the process;
 * Until then polls a condition, and WaitForExit collects the result of a game that ends by itself.
 * Dispose kills a game that is still running, so a failed test leaves none behind.
 */
using System.Diagnostics;
using Morvane.Platform.Storage;

namespace Morvane.Tests.Support;

/// <summary>The published game, which ./test puts into artifacts/game, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly string dataFolder;

    public GameProcess(VirtualDisplay? display, string dataFolder, params (string Name, string Value)[] environment)
    {
        this.dataFolder = dataFolder;
        var start = new ProcessStartInfo(Path.Combine(Repository.Root, "artifacts", "game", "Morvane"))
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["XDG_CURRENT_DESKTOP"] = null,
                ["MORVANE_DATA_DIR"] = dataFolder,
            },
        };
        // These come last and so override the entries above. Log still reads from the dataFolder
        // argument, whatever MORVANE_DATA_DIR becomes.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public string[] Log
    {
        get
        {
            if (!File.Exists(LogPath(dataFolder)))
                return [];
            // The game may hold the log open for writing, so sharing must allow that. The last
            // line can be half written.
            var file = new FileStream(LogPath(dataFolder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    public IEnumerable<string> Errors => Log.Where(line => line.StartsWith("error:"));

    /// <summary>Starts the game on the saves and the scripts of a headless one.</summary>
    public static GameProcess Sharing(BuildSettings settings, VirtualDisplay display, params (string, string)[] environment)
    {
        // The last run's entries must not be taken for this one's.
        Directory.CreateDirectory(settings.DataDir);
        // A missing file is no error here but a missing folder is, hence the folder first.
        File.Delete(LogPath(settings.DataDir));
        return new GameProcess(display, settings.DataDir,
        [
            ("MORVANE_PACKED_DIR", settings.PackedDir),
            ("MORVANE_STORE_PASSWORD", settings.StorePassword),
            ("MORVANE_STORE_SALT", settings.StoreSalt),
            .. environment,
        ]);
    }

    /// <summary>Waits in real time, doing <paramref name="meanwhile"/> between looks.</summary>
    public void Until(Func<bool> condition, string what, Action? meanwhile = null)
    {
        // The condition is tested before the exit, so a game that met it and then ended still
        // passes.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"Ended before {what}: {process.StandardError.ReadToEnd()}\n{string.Join('\n', Log.TakeLast(5))}");
            Assert.True(waited.Elapsed < Patience, $"Stuck waiting for {what}:\n{string.Join('\n', Log.TakeLast(10))}");
            meanwhile?.Invoke();
        }
    }

    public (int Code, string[] Complaint) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game went on running.");
        // Reading uses the error stream up: a second call would return an empty Complaint.
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Ends the game without warning.</summary>
    public void Kill()
    {
        // Kill only asks for the end; the wait makes sure of it before files are reused.
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static string LogPath(string dataFolder) => Path.Combine(dataFolder, "morvane.log");
}
