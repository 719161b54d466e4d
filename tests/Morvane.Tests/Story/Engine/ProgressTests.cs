/*
 * Checks which progress is kept outside the save slots and how a section hands over to the next.
 * Scripts write to special flags or reach an ending, and the tests then read the preferences,
 * often through a restarted game so that only what is on disk counts. The last tests follow the
 * end of a section to the scene, title and chapter that come after it, and check which flags go
 * along.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Format;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Engine;

public class ProgressTests
{
    /// <summary>
    /// Numbers are split into words of 32 bits. F131=70 is word 2, bit 6, and is stored once F131
    /// changes or the section ends badly, so 71 is not there yet. For diagrams the thousands choose
    /// the group: 2040 is group 2, word 40 / 32 = 1, bit 8. Groups are held within bounds, so 1
    /// counts as group 1 and 7000 as group 5. F271 sets and F272 clears, and 9999 means the whole
    /// set. ADD on F273 earns nothing, unlike SET.
    /// </summary>
    [Theory]
    [InlineData("SF4=5 PUSHT 2 ADD 1 4s", "sf004", 7)]
    [InlineData("SF3=5", "sf003", 0)]
    [InlineData("F127=3", "password02", 1)]
    [InlineData("F131=70 F131=71", "section_history002", 1 << 6)]
    [InlineData("F131=1 BADEND", "section_history000", 1 << 1)]
    [InlineData("F271=2040", "diagram201", 1 << 8)]
    [InlineData("F271=1 F271=1002", "diagram100", 0b110)]
    [InlineData("F271=7000", "diagram500", 1)]
    [InlineData("F271=9999 F272=3097", "diagram303", ~2)]
    [InlineData("F271=9999", "diagram104", 0)]
    [InlineData("F271=4001 F272=9999", "diagram400", 0)]
    [InlineData("F273=999", "gallery031", 1 << 7)]
    [InlineData("F273=3001", "gallery200", 2)]
    [InlineData("F273=9999", "gallery103", -1)]
    [InlineData("PUSHT 5 ADD 0 273s", "gallery000", 0)]
    public void What_the_player_has_earned_is_on_disk_at_once(string code, string key, int expected)
    {
        using var game = TestGame.Assembled($"{code} PF END");

        Assert.Equal(expected, game.Restart().App.Preferences.GetInt(key, 0));
    }

    [Theory]
    [InlineData(2040, 1)]
    [InlineData(2041, 0)]
    [InlineData(9999, 0)]
    public void Testing_a_diagram_node_leaves_the_answer_in_its_flag(int node, int expected)
    {
        using var game = TestGame.Assembled($"F271=2040 F271=5999 F274={node} PF END");

        Assert.Equal(expected, game.Flags[OpCode.F_ADD_TEST_DIAGRAM_FLAG]);
    }

    /// <summary>
    /// Group 5 goes to the preferences, group 1002 to a story flag, and group 0 is not remembered
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 2, 0)]
    [InlineData(1002, 0, 2)]
    public void A_choice_is_remembered_where_its_group_says_until_cleared(int group, int stored, int inFlag)
    {
        using var game = TestGame.Assembled($"F130={group} PF F275={group} PF END");
        var choices = game.Engine.Choices;

        // Choice 33 wraps round to bit 1 and stores 2, which is why IsSelectDone(1) answers for
        // it. Choice 0 adds no bit, or the stored value would be 3.
        choices.SetSelectDone(33);
        choices.SetSelectDone(0);

        Assert.Equal((stored, inFlag), (game.App.Preferences.GetInt("select_history005", 0), game.Flags[452]));
        Assert.Equal(group != 0, choices.IsSelectDone(1));
        // Turning the page runs the write to F275, which clears the group.
        game.ReadPage();
        Assert.False(choices.IsSelectDone(1));
    }

    /// <summary>
    /// The history bit belongs to the title that is led to, so going on to title 5 sets bit 4. A
    /// bad end records no chapter and keeps the current section, while the last chapter of title 5
    /// or 51 is recorded but leads to no new title.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "END", "Adv", 1, 2, 0b1)]
    [InlineData(4, 7, "EOS", "Adv", 5, 1, 0b10000)]
    [InlineData(1, 3, "F154=12", "Adv", 2, 6, 0b10)]
    [InlineData(5, 7, "F154=350", "Adv", 51, 1, 1 << 16)]
    [InlineData(5, 7, "END", "Top", 5, 7, 0)]
    [InlineData(51, 7, "END", "Pass", 51, 7, 0)]
    [InlineData(2, 2, "BADEND", "Top", 2, 2, 0)]
    [InlineData(51, 2, "BADEND", "Pass", 51, 2, 0)]
    public void The_end_of_a_section_records_it_and_leads_on(
        int title, int chapter, string ending, string scene, int nextTitle, int nextChapter, int history)
    {
        using var game = new TestGame().Install(ending, title, chapter).Start(title, chapter);

        Assert.Equal(scene, NextScene.Of(game));
        Assert.Equal((nextTitle, nextChapter), (GlobalData.Instance.CurrentTitleNo, GlobalData.Instance.CurrentChapterNo));
        var stored = game.Restart().App.Preferences;
        Assert.Equal(ending == "BADEND" ? 0 : chapter, stored.GetInt($"title{title:D3}", 0));
        Assert.Equal(history, stored.GetInt("title_history", 0));
    }

    [Fact]
    public void The_next_section_inherits_only_the_system_flags_and_ignores_the_loaded_slot()
    {
        using var game = new TestGame().Install("1: SAVETAG 1s F1=1 SF3=3 SF4=4 PF END").Install("PF END", 1, 2);
        // Titles 1 and 3 stand at chapter 7 and title 2 at 6, which gives bits 0 and 2 of the
        // clear flag, 0b101.
        game.App.Preferences.SetInt("title001", 7);
        game.App.Preferences.SetInt("title002", 6);
        game.App.Preferences.SetInt("title003", 7);

        // Continue loads the slot that the save tag has just written, so a loaded slot exists when
        // the next section starts and could wrongly be applied again.
        game.Start().Continue().ReadPage();
        game.UntilSectionStarts();

        Assert.Equal(2, game.Engine.ChapterNo);
        Assert.Equal((0, 3, 4), (game.Flags[1], game.Engine.Flags.SFlag[3], game.Engine.Flags.SFlag[4]));
        Assert.Equal(0b101, game.Flags[OpCode.F_ADD_VESKO_CLEAR_FLAG]);
    }
}
