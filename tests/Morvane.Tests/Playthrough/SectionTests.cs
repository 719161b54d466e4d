using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

/// <summary>Each section by itself. Every title has a class of its own, so that they are played side by side.</summary>
public abstract class SectionTests(int title)
{
    const int LeastPages = 25, Plays = 3;

    public static TheoryData<int> Sections => [.. Enumerable.Range(1, Definition.MAX_CHAPTER_NO)];

    [Theory, MemberData(nameof(Sections))]
    public void A_section_plays_to_its_end_from_the_chart_and_resumes_at_each_save_tag(int section)
    {
        var curiosity = new Curiosity();
        var player = PlayFromChart(section, curiosity);

        Assert.InRange(OwnPages(player, section), LeastPages, int.MaxValue);
        Assert.NotEmpty(player.Hints);
        Assert.NotNull(player.PagesBeforeFirstChoice);

        // Each further play begins with what the earlier ones left untried, and so comes to the tags by other roads.
        var saves = player.Saves;
        for (int plays = 1; plays < Plays; plays++)
            saves.AddRange(PlayFromChart(section, curiosity).Saves);
        Assert.Equal(SaveTags(section), saves.Select(save => save.Tag).Distinct().Order());
        foreach (var save in saves.DistinctBy(save => (save.Tag, save.AtTag, save.AtFirstTurn)))
            save.AssertResumes();
    }

    AutoPlayer PlayFromChart(int section, Curiosity curiosity)
    {
        // Having been in a section is what puts it on the chart.
        using var game = new TestGame().Start(title, section).UntilPage();
        game.OpenSystemMenu().Choose("CHART").Choose("YES").StartFromChart(section);
        Assert.Equal((title, section), (game.Engine.TitleNo, game.Engine.ChapterNo));

        var player = new AutoPlayer(game, curiosity).Play();
        Assert.True(game.Engine.Sections.IsSectionDone);
        return player;
    }

    /// <summary>The pages that were read and that stand in the section's own file, not in a shared one.</summary>
    int OwnPages(AutoPlayer player, int section)
    {
        string script = File.ReadAllText($"{Repository.Root}/content/story/{title:D2}-{section:D2}.story").Replace("*", "");
        return player.Pages.Distinct().Count(page => page != "" && script.Contains(page.Split('\n')[0]));
    }

    int[] SaveTags(int section)
    {
        byte[] file = File.ReadAllBytes(Path.Join(Repository.BuiltContent("Packed"), Utility.GetScriptFileName(title, section)));
        return [.. ChapterScript.Parse(file).SaveTagTable.Select(each => each.Tag)
            .Except([ChapterScript.TABASYSTEM_SAVE_TAG]).Order()];
    }

    public sealed class Title1() : SectionTests(1);

    public sealed class Title2() : SectionTests(2);

    public sealed class Title3() : SectionTests(3);

    public sealed class Title4() : SectionTests(4);

    public sealed class Title5() : SectionTests(5);

    public sealed class Title51() : SectionTests(51);
}
