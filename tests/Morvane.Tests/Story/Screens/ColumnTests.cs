/*
 * Checks the two selections laid out as columns, the root commands and the side list, by keys and
 * by mouse. Open shows a selection, Press or Click works it, and Answer gives the index of the
 * chosen item in the order passed to Open. The selection comes back after an answer, so one test
 * can choose several times and see what the cursor kept.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens;

public class ColumnTests
{
    [Theory]
    [InlineData(0, Key.Space)]
    [InlineData(2, Key.Down, Key.Return)]
    [InlineData(5, Key.Up, Key.Space)]
    [InlineData(4, Key.LeftControl)]
    [InlineData(NoAnswer, Key.Escape)]
    public void The_keys_work_the_root_commands(int expected, params Key[] keys)
    {
        // Down from item 0 answers 2, so item 1, whose name differs by a trailing space, is no
        // stop of its own. Up wraps from the first command to item 5, and Escape gives no answer
        // because there is no cancel item.
        using var game = Open(SelectKind.ROOT, "",
            Item("見る"), Item("見る "), Item("捜索する"), Item("持ち物"), Item("髪を触る"), Item("煙草を吸う", key: 1));

        Assert.Equal(expected, game.Press(keys).Answer());
    }

    [Fact]
    public void The_think_key_does_nothing_without_a_think_command()
    {
        using var game = Open(SelectKind.ROOT, "", Item("見る"), Item("話す"));

        Assert.Equal(NoAnswer, game.Press(Key.LeftControl).Answer());
        Assert.False(game.Screen().IsEnabledSmoke);
    }

    [Fact]
    public void Every_root_command_can_be_clicked()
    {
        string[] names = ("見る 話す 手帳 移動 捜索 考える 持ち物 煙草を吸う 髪を触る 髭を触る 呼ぶ 解読 乗る 聞き込む 整理する 問い詰める "
            + "思い出す 電話する 尾行する ドアを開ける 押す 体当たり").Split(' ');
        using var game = Open(SelectKind.ROOT, "", [.. names.Select(name => Item(name))]);

        // One game serves all the names, since the commands return after each answer; a name
        // without a plate would fail at its click.
        foreach (var (index, name) in names.Index())
            Assert.Equal(index, game.Click(name).Answer());
    }

    [Fact]
    public void A_command_named_twice_has_one_plate_which_stands_for_the_later_item()
    {
        using var game = Open(SelectKind.ROOT, "", Item("捜索"), Item("捜索する"));

        Assert.Equal(0, Assert.Single(game.Screen().Children).X);
        // The two ways of choosing differ here: the key answers with item 0, where the cursor
        // starts, while the plate answers with item 1, which took it over.
        Assert.Equal(0, game.Press(Key.Space).Answer());
        Assert.Equal(1, game.Click("捜索").Answer());
    }

    [Fact]
    public void Root_commands_that_come_back_unchanged_are_there_at_once_with_their_cursor()
    {
        using var game = Open(SelectKind.ROOT, "", Item("見る"), Item("話す"), Item("移動"));

        // The frame is taken after the click and before the answer, so the difference covers
        // leaving and returning.
        long chosenAt = game.Click("話す").App.Clock.Frame;
        game.Answer();

        // Half a second of sliding out, and none of sliding in.
        Assert.InRange(game.App.Clock.Frame - chosenAt, 31, 36);
        Assert.True(game.Shows("移動"));
        Assert.Equal(1, game.Press(Key.Space).Answer());
    }

    [Fact]
    public void The_side_list_shows_nine_choices_and_still_cancels_with_a_tenth()
    {
        using var game = Open(SelectKind.CH_DISP, "", [.. Rows(9), Item("もどる", no: 255)]);

        Assert.False(game.Shows("もどる"));
        Assert.Equal(8, game.Click("行8").Answer());
        // The click left the cursor on 8, and Down wraps to 0 without stopping at the tenth item,
        // which is not shown. Cancelling still answers with that item's index, 9.
        Assert.Equal(0, game.Press(Key.Down, Key.Space).Answer());
        Assert.Equal(9, game.Press(Key.MouseRight).Answer());
    }

    [Fact]
    public void A_side_list_in_a_story_leads_on_to_the_chosen_branch()
    {
        using var game = TestGame.Story("""
            side "誰に聞く？"
                - オルム
                    灯台守だ。
                - ニコ
                    孫娘だ。
                - back
            終わり。
            """).UntilOpen();

        Assert.True(game.Shows("誰に聞く？"));
        Assert.Equal("孫娘だ。", game.Click("ニコ").ReadPage());
        // The list must be gone once the branch's page has been read, not merely covered.
        Assert.DoesNotContain("ニコ", game.Texts);
    }
}
