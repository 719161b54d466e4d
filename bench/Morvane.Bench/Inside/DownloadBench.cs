/*
 * Opens the loading window, presses its button once it is active, and measures the pace of the
 * game until the window's callback reports the end.
 */
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;

namespace Morvane.Bench.Inside;

/// <summary>Agrees to a download, and watches it to its end.</summary>
sealed class DownloadBench : Probe
{
    /// <summary>
    /// Looked up afresh on each use, and null until the window and its button exist.
    /// </summary>
    PlateButton? Yes => App.Root.Find<LoadingWindow>()?.Find<PlateButton>();

    protected override IEnumerable<Wait> Scenario()
    {
        bool isDone = false;
        LoadingWindow.Show(ContentAddress.LIST_NAME, _ => isDone = true);
        yield return Wait.Until(() => Yes is { Active: true });
        yield return Wait.Seconds(0.5f);
        // Calls the handler directly; the measurement starts straight after it, in the same step.
        Yes!.Clicked!();
        yield return Measure("download", [Wait.Until(() => isDone)]);
    }
}
