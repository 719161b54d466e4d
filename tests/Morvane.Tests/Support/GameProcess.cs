using System.Diagnostics;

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
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public string[] Log
    {
        get
        {
            string path = Path.Combine(dataFolder, "morvane.log");
            if (!File.Exists(path))
                return [];
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>Waits in real time, doing <paramref name="meanwhile"/> between looks.</summary>
    public void Until(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {process.StandardError.ReadToEnd()}\n{string.Join('\n', Log.TakeLast(5))}");
            Assert.True(waited.Elapsed < Patience, $"Stuck waiting for {what}:\n{string.Join('\n', Log.TakeLast(10))}");
            meanwhile?.Invoke();
        }
    }

    public (int Code, string[] Complaint) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game went on running.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Kills the game without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
