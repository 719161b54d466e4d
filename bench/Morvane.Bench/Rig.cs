using System.Diagnostics;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Bench;

/// <summary>Runs the published game and the bare window on a display of their own.</summary>
sealed class Rig : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly VirtualDisplay display = new();
    readonly TempFolder dataFolders = new();
    int runs;

    /// <summary>What the bare window measures of its story frame.</summary>
    public Dictionary<string, double> Floor => field ??= Readings(BareWindow("story"));

    /// <summary>Runs a program to its end, and collects the lines "name, tab, number" that it prints.</summary>
    public static Dictionary<string, double> Readings(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = true;
        using var process = Process.Start(program)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        return process.ExitCode != 0
            ? throw new InvalidOperationException($"{program.FileName} got stuck or failed after printing:\n{output.Result}")
            : output.Result.Split('\n').Select(line => line.Split('\t')).Where(cells => cells.Length == 2)
                .ToDictionary(cells => cells[0], cells => double.Parse(cells[1]));
    }

    /// <summary>The game with an empty data folder, and a sound device that takes its samples in real time.</summary>
    public ProcessStartInfo Game()
    {
        var game = OnDisplay("game/Morvane");
        game.Environment["MORVANE_DATA_DIR"] = dataFolders[$"{runs++}"];
        game.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return game;
    }

    public ProcessStartInfo BareWindow(string mode) =>
        OnDisplay("bare-window/Morvane.BareWindow", Repository.BuiltContent("Resources"), mode);

    /// <summary>Runs one of the benches of the Inside folder in the published game.</summary>
    public Dictionary<string, double> Inside(string bench, params (string Name, string Value)[] environment)
    {
        var game = Game();
        game.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Rig).Assembly.Location;
        game.Environment[StartupHook.BenchVariable] = bench;
        foreach (var (name, value) in environment)
            game.Environment[name] = value;
        return Readings(game);
    }

    /// <summary>The milliseconds from starting a program until its picture is on the display.</summary>
    public double TimeFirstPicture(ProcessStartInfo program)
    {
        while (!IsDark())
            Thread.Sleep(10);
        var time = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        while (IsDark() && !process.HasExited)
            Thread.Sleep(2);
        double milliseconds = process.HasExited ? double.NaN : time.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return milliseconds;
    }

    public void Dispose()
    {
        display.Dispose();
        dataFolders.Dispose();
    }

    bool IsDark()
    {
        using var top = display.Capture(rows: 1);
        return top.GetPixel(0, 0) == SKColors.Black;
    }

    ProcessStartInfo OnDisplay(string executable, params string[] arguments) =>
        new(Path.Combine(Repository.Root, "artifacts", executable), arguments)
        {
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
}
