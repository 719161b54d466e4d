/*
 * Checks what follows when the player answers or closes a selection, above all in the notebook
 * pages, whose entries run a piece of script while the page stays open. Offer writes the script
 * for a selection with an entry, a way back or both, and the tests add the places these lead to.
 * They then press keys and look at the mode, the phase, the message and the flags to see which way
 * was taken.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Game.Story.Engine.Flow.SystemMode;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Tests.Story.Engine;

public class SelectionResultTests
{
    /// <summary>A page reports its first entry by itself, and then waits for the key.</summary>
    [Theory]
    [InlineData(INVENTORY, MODE_ITEM)]
    [InlineData(PERSON, MODE_PERSON)]
    [InlineData(RESEARCH, MODE_RESEARCH)]
    public void A_notebook_page_has_its_mode_until_it_is_closed_and_its_text_stays_out_of_the_backlog(
        SelectKind kind, SystemMode mode)
    {
        using var game = TestGame.Assembled($"""
            {Offer(kind, 0, "entry", "back")} entry: TEXT "説明" MCMD_00 24 END
            back: TEXT "続き" PF END
            """);

        // Both conditions are needed: the text shows that the entry's script has run, and the
        // enabled screen that the page can take the key.
        game.Until(() => game.Find<SelectCtrl>().IsEnabled && game.Message == "説明");
        Assert.Equal((mode, GamePhase.PHASE_TIME), (game.Engine.State.Mode, game.Phase));
        Assert.Null(game.Engine.Backlog.GetLogBuf(0, 0));

        Assert.Equal("続き", game.Press(Key.Escape).UntilPage().Message);
        Assert.Equal(MODE_NORMAL, game.Engine.State.Mode);
    }

    [Theory]
    [InlineData(INVENTORY, "頁")]
    [InlineData(NORMAL, "")]
    public void In_a_think_break_only_closing_the_notebook_leaves_the_interrupted_page(SelectKind kind, string left)
    {
        // With no entry, Offer writes only the way back, so Escape is the one answer there is and
        // leads straight to RET.
        using var game = TestGame.Assembled($"""TEXT "頁" PF END 30000: {Offer(kind, 0, null, "back")} back: RET""");

        game.UntilPage().Press(Key.LeftControl).Until(() => game.Find<SelectCtrl>().IsEnabled).Press(Key.Escape);

        Assert.Equal(left, game.UntilPage().Message);
    }

    [Fact]
    public void Waiting_for_a_page_that_has_been_taken_away_gets_the_error_window()
    {
        // The entry and the way back lead to the same place, so the script reaches the two
        // commands whichever of them is reported.
        using var game = TestGame.Assembled($"{Offer(INVENTORY, 0, "entry", "entry")} entry: MCMD_00 18 MCMD_00 24 END");

        game.UntilShown("notebook page that is gone");
    }

    [Fact]
    public void A_list_that_is_opened_anew_while_it_closes_forgets_its_answer()
    {
        // Both ways out of the page lead to list, so closing the page opens the inner list a
        // second time. F1 is set only behind stale, so a 0 shows that no answer from the first
        // opening was followed.
        using var game = TestGame.Assembled($"""
            {Offer(INVENTORY, 0, "list", "list")} list: {Offer(DECIDE, 1, "stale", null)} stale: F1=1 PF END
            """);
        var page = game.Find<ItemCtrl>();
        // The page and the inner list must both be enabled, or Escape would come before there is a
        // list to open anew.
        game.Until(() => game.Active<SelectCtrl>().Count(screen => screen.IsEnabled) == 2);

        // Return has to fall within the fade, so the test waits for the alpha to drop below a half
        // rather than for a fixed time.
        game.Press(Key.Escape).Until(() => page.Alpha < 0.5f).Press(Key.Return).Wait(2);

        Assert.Equal((0, GamePhase.PHASE_SELECT3), (game.Flags[1], game.Phase));
    }

    /// <summary>A selection with an entry and a way back, each given by the place that it leads to.</summary>
    static string Offer(SelectKind kind, int level, string? entry, string? back) => $"""
        SELECTX {(int)kind} {level} {Assembler.NoCaption}
        {(entry is null ? "" : $"PUSH1 SELECTX_SET @a{level} @{entry} 1 0 \"a\" a{level}:")}
        {(back is null ? "" : $"PUSH1 SELECTX_SET @b{level} @{back} 255 1 \"b\" b{level}:")}
        SELECTX_EXEC
        """;
}
