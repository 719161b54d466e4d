using Morvane.Bench.Inside;

/// <summary>
/// The way into the published game: the runtime calls this before Main when DOTNET_STARTUP_HOOKS names this assembly,
/// which is why it has this name and no namespace. A bench thus runs on the code and settings that are shipped.
/// </summary>
static class StartupHook
{
    public const string BenchVariable = "MORVANE_BENCH";

    public static void Initialize() => Environment.Exit(Environment.GetEnvironmentVariable(BenchVariable) switch
    {
        nameof(StageBench) => Probe.Play<StageBench>(),
        nameof(StoryBench) => Probe.Play<StoryBench>(),
        nameof(DownloadBench) => Probe.Play<DownloadBench>(),
        nameof(BacklogBench) => BacklogBench.Run(),
        _ => OpcodeBench.Run(),
    });
}
