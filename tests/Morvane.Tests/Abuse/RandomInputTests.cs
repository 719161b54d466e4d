using Morvane.Game;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Frontend.Opening;
using Morvane.Game.Story.Engine.Records;
using Morvane.Tests.Playthrough;
using Morvane.Tests.Support;

namespace Morvane.Tests.Abuse;

public class RandomInputTests
{
    const int ShortestBout = 30, LongestBout = 1500, MostSaveTags = 5;

    static readonly string[] Scenes =
        [MorvaneGame.BootScene, SceneName.TOP, SceneName.PASS, OpeningScene.NAME, Opening2Scene.NAME, Opening3Scene.NAME];

    static readonly (int Title, int Section)[] Sections =
    [
        .. Definition.maxChapterNoByTitle
            .SelectMany((count, title) => Enumerable.Range(1, count).Select(section => (title, section))),
    ];

    public static TheoryData<string> Starts => [.. Scenes, .. Sections.Select(Name)];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_input_never_breaks_the_game_or_leaves_it_stuck(string start)
    {
        var random = new Random(start.Aggregate(Dose.Seed, (seed, letter) => seed * 31 + letter));
        using var game = new TestGame();
        if (random.Next(2) == 0)
            UnlockEverything(game);
        var player = new PatientPlayer(game, random);

        Enter(game, start, random);
        for (int left = Dose.Frames / Starts.Count + 1; left > 0;)
        {
            int frames = Math.Min(left, random.Next(ShortestBout, LongestBout));
            new Monkey(game, random).Play(frames);
            left -= frames;
            player.ProveInputWorks();
            Assert.Empty(game.Errors);
            game.Log.Clear();

            // Left to itself, the monkey would spend its life in the first section, where the title menu's first entry leads.
            if (!IsIn(game, start) && random.Next(2) == 0)
                Enter(game.Restart(), start, random);
        }
    }

    static void Enter(TestGame game, string start, Random random)
    {
        if (Scenes.Contains(start))
        {
            game.Load(start);
            return;
        }
        // The monkey solves few puzzles, so a better player takes it to some point of the section.
        game.Start(int.Parse(start[..2]), int.Parse(start[3..]));
        new AutoPlayer(game, new Curiosity()).Play(saves: random.Next(MostSaveTags));
    }

    static bool IsIn(TestGame game, string start) =>
        start == (game.Scene == SceneName.ADV ? Name((game.Engine.TitleNo, game.Engine.ChapterNo)) : game.Scene);

    static string Name((int Title, int Section) place) => $"{place.Title:D2}-{place.Section:D2}";

    /// <summary>As for a player who has finished the game, and may skip, jump by the chart and see all the extras.</summary>
    static void UnlockEverything(TestGame game)
    {
        var stored = game.App.Preferences;
        foreach (var (title, section) in Sections)
            stored.SetInt(PrefKey.Of(PrefKey.TITLE, title), section);
        stored.SetInt(PrefKey.TITLE_HISTORY, ~0);
        for (int word = 0; word < 2; word++)
            stored.SetInt(PrefKey.Of(PrefKey.SECTION_HISTORY, word), ~0);
        Unlocks.SetGalleryFlag(Unlocks.ALL);
        Unlocks.SetDiagramFlag(Unlocks.ALL);
    }
}
