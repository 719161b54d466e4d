/*
 * Plays the whole game in one process, from NEW GAME through every section, then the extras, the
 * charts and the endings that branch off. The steps share one TestGame and each starts on the
 * screen where the one before it stopped, so their order matters. AutoPlayer does the playing, and
 * the save points it gathers on the way are resumed in games of their own at the end.
 */
using Morvane.Game;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

public sealed class WholeGameTests : IDisposable
{
    const int AfterStory = 51, FirstChartRow = 32, TrueEnding = 1;
    static readonly int[] Titles = [1, 2, 3, 4, 5, AfterStory];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_reaches_every_ending_and_unlocks_everything()
    {
        game.Load(MorvaneGame.BootScene).UntilTitle().Press(Key.Return).Choose("NEW GAME");
        // The query is lazy, and ToList is what plays the sections, one after another in story
        // order.
        var sections = Titles.SelectMany(title => Enumerable.Range(1, TitleProgress.ChapterCount(title)), PlayNext).ToList();

        Assert.Equal(42, sections.Count);
        Assert.InRange(sections[0].PagesBeforeFirstChoice!.Value, 1, 10);
        // Entered once in all, although the after-story has been played too by now.
        Assert.Single(game.Log, line => line.EndsWith($"⇒ {GamePhase.PHASE_ENDROLL}"));
        VisitExtras();
        VisitAfterStoryChart();
        VisitChart();
        // Curiosity avoids the choices that end the story early unless they are named, so each
        // ending is asked for by its captions. VisitChart has left the chart open, where
        // PlayToEnding begins.
        PlayToEnding(section: 5, route: 3, Endings.HighTide);
        PlayToEnding(section: 6, route: 2, Endings.Calm);
        PlayToEnding(section: 7, route: TrueEnding, Endings.DeclineAfterStory);
        Assert.Empty(game.Errors);

        // A section that follows another inherits its music and a flag, which one started from the chart does not.
        foreach (var player in sections)
            player.Saves[0].AssertResumes();
    }

    AutoPlayer PlayNext(int title, int section)
    {
        game.UntilSectionStarts();
        Assert.Equal((title, section), (game.Engine.TitleNo, game.Engine.ChapterNo));
        var player = new AutoPlayer(game, new Curiosity()).Play();
        // Only the last section of case 5 sets the route mark; after any other it must still be 0.
        Assert.Equal((title, section) == (5, 7) ? TrueEnding : 0, game.Flags[OpCode.F_ADD_ROUTE_MARK_FLAG]);
        return player;
    }

    void VisitExtras()
    {
        game.Choose("GALLERY").UntilShown("18 / 18").Choose("BACK");
        Assert.True(game.Choose("MUSIC ROOM").UntilShown("再生中").IsAudible());
        // The first BACK leaves the music room for the extras menu, the second leaves that menu
        // for the title, where CONTINUE is chosen next.
        game.Choose("BACK").UntilMenu<PassMenuCtrl>().Choose("BACK");
    }

    /// <summary>That chart opens only from inside the after-story, which the automatic save leads back into.</summary>
    void VisitAfterStoryChart()
    {
        game.Choose("CONTINUE").Choose("Auto Save").Choose("YES").UntilSectionStarts().UntilPage();
        game.OpenSystemMenu().Choose("CHART").Choose("YES");
        AssertChartIsWhole(AfterStory);
        game.Choose("BACK").Choose("EXTRAS").Choose("YES").UntilMenu<PassMenuCtrl>().Choose("BACK");
    }

    void VisitChart()
    {
        game.Choose("CHART");
        foreach (int title in Titles.Except([AfterStory]))
        {
            game.Choose($"CASE {title}");
            AssertChartIsWhole(title);
        }
    }

    /// <summary>
    /// Compares the nodes drawn with the rows that have one, leaving out the first 32 rows of the
    /// list. A node still locked and not drawn would make the counts differ.
    /// </summary>
    void AssertChartIsWhole(int title) => Assert.Equal(
        DiagramInfoList.Of(title).Skip(FirstChartRow).Count(row => row.HasNode),
        game.Menu<TitleSelectCtrl2>().Descendants().OfType<DiagramObj>().Count());

    /// <summary>From the title screen's chart through a section of the last case, and back to that chart.</summary>
    void PlayToEnding(int section, int route, params string[] choices)
    {
        game.Choose("CASE 5").StartFromChart(section);
        new AutoPlayer(game, new Curiosity(choices)).Play();
        Assert.Equal(route, game.Flags[OpCode.F_ADD_ROUTE_MARK_FLAG]);
        // Back to the chart, so that the next call finds the screen it starts from.
        game.UntilTitle().Press(Key.Return).Choose("CHART");
    }
}
