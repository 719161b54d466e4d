/*
 * Plays a small assembled script that switches a notebook on between two pages of text, to check
 * who gets the text and the keys meanwhile. OpenAndThen builds the script and reads past its first
 * page, and the tests carry on from there. One test closes the notebook with a key, the other with
 * a script command, and both expect the story's next page to appear as usual.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Screens.Notebook;

public class OlderNotebookTests
{
    /// <summary>Gives the story screen the notebook that it comes without, and lets a script open it.</summary>
    static TestGame OpenAndThen(string code)
    {
        var game = TestGame.Assembled($"""
            TEXT "前置き。" PF MCMD_00 {(int)_DBC._DBC_NOTEBOOK_ON} TEXT "手帳の頁。" PF {code} TEXT "続き。" PF END
            """);
        // Must be set before the page is read, because the script reaches NOTEBOOK_ON right after
        // the first PF.
        game.Engine.Graphics.Modes.Memo = MemoCtrl.Create(game.Engine.Graphics.Ui, game.Engine);
        game.ReadPage();
        return game;
    }

    [Fact]
    public void It_takes_the_story_s_text_until_the_player_closes_it()
    {
        using var game = OpenAndThen("");
        var memo = game.Find<MemoCtrl>();
        List<int> opened = [];
        foreach (int tab in Enumerable.Range(0, 3))
            memo.SetTab(tab, () => opened.Add(tab));

        game.Press(Key.Escape).Until(() => memo.IsEnabled);
        Assert.Equal("手帳の頁。", memo.MessageCtrl.Text);
        Assert.True(game.Engine.Graphics.Buttons.SysMenu.Y > 450, "The menu button lies on the page.");
        // Three presses of R go from tab 0 to 1, 2 and round to 0. The first click opens tab 2,
        // and the second adds nothing because that tab is already open.
        game.Press(Key.R, Key.R, Key.R).Click("相関図").Click("相関図");
        Assert.Equal([1, 2, 0, 2], opened);

        Assert.Equal(GamePhase.PHASE_TEXTLOG, game.Press(Key.L).Wait(1).Phase);
        game.Press(Key.Escape).Until(() => memo.IsEnabled).Press(Key.Escape).Wait(1);
        Assert.Equal(("続き。", true, 0), (game.UntilPage().Message, game.Shows("続き。"), memo.Alpha));
    }

    [Fact]
    public void The_script_can_close_it()
    {
        using var game = OpenAndThen($"MCMD_00 {(int)_DBC._DBC_NOTEBOOK_OFF}");

        game.Wait(1).ReadPage();

        Assert.Equal(("続き。", true, false), (game.UntilPage().Message, game.Wait(1).Shows("続き。"), game.Shows("調査記録")));
    }
}
