/*
 * Boots the game to its title screen, measures it at rest, and then plays the first 1.5 seconds of
 * each packed section in one measured stretch. Skip adds each section's start time and memory to a
 * list, which Scenario reads after the stretch has ended. The lines it prints are read by
 * Figures.Story.
 */
using System.Diagnostics;
using Morvane.Game;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;

namespace Morvane.Bench.Inside;

/// <summary>Boots to the title, and then skips through the opening of every section, choosing at random.</summary>
sealed class StoryBench : Probe
{
    const float SecondsPerSection = 1.5f;

    /// <summary>
    /// Space is listed twice, so it is picked two times out of three and Down once.
    /// </summary>
    static readonly Key[] ChoosingKeys = [Key.Space, Key.Space, Key.Down];

    /// <summary>
    /// The fixed seed gives the same sequence of picks in each run.
    /// </summary>
    readonly Random random = new(1);
    readonly List<(int Title, double Start, double Memory)> sections = [];

    protected override IEnumerable<Wait> Scenario()
    {
        App.Scenes.Load(MorvaneGame.BootScene);
        while (App.Scenes.CurrentName != SceneName.TOP)
            yield return Press(Key.Space);
        yield return Wait.Seconds(1);
        yield return Measure("title", [Wait.Seconds(3)]);

        // The query is lazy: a section is loaded only when the stretch reaches it, after the waits
        // of the one before.
        yield return Measure("skipping",
            from title in Enumerable.Range(1, Utility.GetPasswordTitleNo(1))
            from chapter in Enumerable.Range(1, TitleProgress.ChapterCount(title))
            where App.Packed.Exists(Utility.GetScriptFileName(title, chapter))
            from wait in Skip(title, chapter)
            select wait);

        Report("sections", sections.Count);
        // The first section carries the one-off costs of the process, so it is reported apart and
        // left out of the slowest, though not of the median.
        Report("start.first", sections[0].Start);
        Report("start.median", sections.Select(section => section.Start).Median());
        Report("start.slowest", sections.Skip(1).Max(section => section.Start));
        // GroupBy keeps the titles in the order they were played, on which the comparison of last
        // with first in Figures.Story depends.
        foreach (var title in sections.GroupBy(section => section.Title, section => section.Memory))
            Report($"memory.{title.Key}", title.Median());
        Report("peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    IEnumerable<Wait> Skip(int title, int chapter)
    {
        // At least one frame passes before Engine is looked at, since the scene of the previous
        // section may still be there.
        StartSection(title, chapter);
        do
            yield return Wait.NextFrame;
        while (Engine is null);
        // One step makes the engine; the next reads its files, runs the first opcodes and saves.
        var start = StepTime;
        // StepTime starts again with each step, so the two parts are added: 12 ms and then 20 ms
        // make a start of 32 ms.
        yield return Wait.NextFrame;
        start += StepTime;

        SectionHistory.SetSectionDone(Engine.Flags.UFlag[OpCode.F_ADD_BEGIN_SECTION]);
        App.Input.ReportKey(Key.Y, down: true);
        // The time is checked between presses, so a section can overrun by the three frames of the
        // last one.
        for (double end = App.Clock.Time + SecondsPerSection; App.Clock.Time < end;)
            yield return Press(ChoosingKeys[random.Next(ChoosingKeys.Length)]);
        // Let go here, so that the next section does not start with the key held.
        App.Input.ReportKey(Key.Y, down: false);
        sections.Add((title, start.TotalMilliseconds, Environment.WorkingSet / 1e6));
    }
}
