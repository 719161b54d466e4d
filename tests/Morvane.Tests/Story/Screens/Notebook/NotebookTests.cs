/*
 * Walks through the notebook, the belongings and the choice of an item to show, by keys, by mouse
 * and at random, and checks that the script goes on correctly. Browsing.Play compiles a script
 * behind twelve definitions of each kind, Page waits until a page takes input and the script has
 * answered it, and Entry returns the text written into that page. Tests go through these two
 * before the next input, because a press during a change of page could be lost. Later tests cover
 * held arrows, badges, empty pages and missing rows.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Columns;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using static Morvane.Tests.Story.Screens.Notebook.Browsing;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens.Notebook;

public class NotebookTests
{
    /// <summary>
    /// Item i1 has a branch of its own that jumps to done, and the other items fall to else, so the
    /// line read next tells which item was used.
    /// </summary>
    const string Investigation = """
        give i0 i1 i2
        meet p0 p1
        note r0 r1
        始まり。
        commands
            - 手帳
            - 持ち物
            - 話す
                present "どれを見せる？"
                    - i1
                        当たり。
                        goto done
                    - else
                        外れ。
                    - back
        label done
        終わり。
        """;

    [Fact]
    public void By_keys_from_the_commands_through_the_tabs_to_a_used_item_and_back_to_the_story()
    {
        using var game = Play(Investigation);
        game.ReadPage();
        game.Page<RootSelectCtrl>();

        Assert.Equal("録0の話", game.Press(Key.Space).Entry());
        Assert.Equal("録1の話", game.Press(Key.Down).Entry());
        Assert.Equal("人0の話", game.Press(Key.R).Entry());

        // Neither the backlog nor the menu lets a key through to the page, and both give it back as it was.
        foreach (var (key, view) in new[] { (Key.L, GamePhase.PHASE_TEXTLOG), (Key.F1, GamePhase.PHASE_SYSMENU) })
        {
            Assert.Equal(view, game.Press(key).Wait(1).Phase);
            // Right would move the cursor on the page to 人1, so the unchanged entry shows that the
            // key stopped at the view on top. Escape then closes that view.
            Assert.Equal("人0の話", game.Press(Key.Right, Key.Escape).Entry());
            Assert.True(game.Header().IsEnabled);
        }

        game.Press(Key.Escape).Page<RootSelectCtrl>();
        // The header must have faded out by the time the commands take input again.
        Assert.Equal(0, game.Header().Alpha);
        // Up wraps from the first command to the last, 話す, whose branch opens the choice of an
        // item.
        game.Press(Key.Up, Key.Space).Page<UseItemCtrl>();
        Assert.True(game.Shows("どれを見せる？"));
        game.Press(Key.Right).Page<UseItemCtrl>();

        Assert.Equal("当たり。", game.Press(Key.Space).ReadPage());
        // The pages write into a message area of their own, so the story's lines need the main one
        // back.
        Assert.True(game.Engine.Graphics.Message.IsUseMainMessage);
        Assert.Equal("終わり。", game.UntilPage().Message);
        Assert.Equal((true, false, false), (game.Shows("終わり。"), game.Shows("持ち物"), game.Shows("品1")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_mouse_alone_works_every_page()
    {
        using var game = Play(Investigation);
        game.ReadPage();

        Assert.Equal("録1の話", game.Click("手帳").Click("録1").Entry());
        game.Click(game.Page<MemoResearchCtrl>().Child("Tab1")!);
        // Pointing alone moves the cursor and changes the text; no click is needed.
        Assert.Equal("人1の話", game.PointAt(game.Page<MemoCharCtrl>().Icon(1)).Entry());
        Assert.Equal("録0の話", game.Click(game.Page<MemoCharCtrl>().Child("Tab0")!).Entry());

        game.Click("戻る").Page<RootSelectCtrl>();
        game.Click("持ち物").Click(game.Page<ItemCtrl>().Child("Tab1")!);
        // Tab0 depends on how the book was opened: it led to the records from the notebook, and
        // leads to the belongings here.
        Assert.Equal("品0の話", game.Click(game.Page<MemoCharCtrl>().Child("Tab0")!).Entry());

        game.Press(Key.MouseRight).Click("話す").Click(game.Page<ItemCtrl>().Icon(2));
        Assert.Equal("外れ。", game.Click("使う").ReadPage());
    }

    [Fact]
    public void Letting_go_of_an_arrow_under_the_menu_leaves_the_page_waiting()
    {
        using var game = Play($"give {All("i")}\npresent\n    - else\n        使った。");
        var (button, page) = (game.Page<UseItemCtrl>(), game.Page<ItemCtrl>());
        var arrow = game.Find<ScrollStrip>().ButtonD.ToScreen(default);

        game.App.Input.ReportPointerButton(arrow, down: true);
        // The menu is open before the button is released, so the release reaches a page that is
        // covered.
        game.Step(2).Press(Key.F1).App.Input.ReportPointerButton(arrow, down: false);
        Assert.Equal((GamePhase.PHASE_SYSMENU, false, false), (game.Wait(1).Phase, page.IsEnabled, button.IsEnabled));

        game.Press(Key.Escape).Wait(1);
        // The release under the menu must not be forgotten, or the page would come back still
        // waiting for the arrow.
        Assert.True(page.IsEnabled && button.IsEnabled);
    }

    [Fact]
    public void A_use_button_that_came_while_an_arrow_was_held_works_once_it_is_let_go()
    {
        using var game = Play($"give {All("i")}\npresent\n    - else\n        使った。");

        // The button has been made, and the script starts it in the next frame.
        game.Find<UseItemCtrl>();
        // Waiting with Page would let the button start before the arrow is held. Going straight to
        // the click makes its start fall within the 20 held frames.
        game.Click(game.Find<ScrollStrip>().ButtonD, heldFrames: 20);

        Assert.Equal("使った。", game.Press(Key.Space).ReadPage());
    }

    [Fact]
    public void A_badge_stays_until_its_page_has_been_opened()
    {
        using var game = Play("meet p0\nnote r0\nnotebook\nnotebook");
        (int, int, int) News() => (game.Flags[OpCode.F_ADD_MEMO_RESEARCH_U_F], game.Flags[OpCode.F_ADD_MEMO_CHAR_U_F],
            game.Visible<Node>().Count(node => node.Name == "Badge"));

        game.Entry();
        Assert.Equal((0, 1, 1), News());
        game.Press(Key.Escape).Entry();
        // Opening the records a second time must not clear the mark of the people, whose page has
        // not been seen yet.
        Assert.Equal((0, 1, 1), News());
        game.Press(Key.R).Entry();
        Assert.Equal((0, 0, 0), News());
    }

    [Fact]
    public void Reopening_at_once_replaces_the_header_s_fade_and_a_missing_tab_leads_nowhere()
    {
        using var game = Play("note r0\nnotebook\n読む。");
        var page = game.Page<MemoResearchCtrl>();

        game.Header().EndMemoTop();
        game.Step(4).Header().StartMemoTop();
        // No person has been met, so the people's tab is missing; both its key and a click on its
        // place must do nothing.
        game.Press(Key.R).ClickAt(-446, 461).Wait(1);

        // An alpha of 1 after the wait shows that the fade out, four frames old when the header
        // was started again, no longer runs.
        Assert.Equal((1, true, false), (game.Header().Alpha, page.IsEnabled, game.Shows("人物")));
    }

    [Theory]
    [InlineData(SelectKind.INVENTORY, "持ち物")]
    [InlineData(SelectKind.PERSON, "人物")]
    [InlineData(SelectKind.RESEARCH, "調査記録")]
    [InlineData(SelectKind.DIAGRAM, "相関図")]
    public void An_empty_page_without_the_header_brings_its_own_book_and_can_be_left(SelectKind kind, string tab)
    {
        using var game = PlayAssembled(Script(kind, "", Item("", no: 255))).UntilOpen();

        Assert.True(game.Shows(tab));
        Assert.Contains(game.Visible<Node>(), node => node.Name == "Book");
        // The only item is the cancel entry, which neither choosing nor moving reaches; Escape and
        // the back button answer with its index, 0.
        Assert.Equal(NoAnswer, game.Press(Key.Space, Key.Right, Key.Down, Key.R).Answer());
        Assert.Equal(0, game.Press(Key.Escape).Answer());
        Assert.Equal(0, game.Click("戻る").Answer());
    }

    [Theory]
    [InlineData(SelectKind.INVENTORY, 12, "belonging 12")]
    [InlineData(SelectKind.PERSON, 12, "person 12")]
    [InlineData(SelectKind.RESEARCH, null, "nothing to choose")]
    [InlineData(SelectKind.USEITEM, null, "nothing to choose")]
    [InlineData(SelectKind.DIAGRAM, 1, "nothing to choose")]
    [InlineData(SelectKind.MEMO, 255, "nothing to choose")]
    public void A_missing_row_or_a_dead_end_gets_the_error_window(SelectKind kind, int? no, string reason)
    {
        // The tables have rows 0 to 11, so 12 is the first that is missing. A null opens the
        // selection with no items at all.
        using var game = PlayAssembled(Script(kind, "", no == null ? [] : [Item("", no.Value)]));

        Assert.Equal(GamePhase.PHASE_END, game.UntilShown(reason).Phase);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hammering_keys_and_mouse_never_derails_the_script(int seed)
    {
        using var game = Play($"""
            give {All("i")}
            meet {All("p")}
            note {All("r")}
            label top
            notebook
            present
                - else
                    使った。
                - back
            notebook belongings
            goto top
            """);
        // Right is listed twice and so comes up twice as often as Left, which moves the cursor
        // along the entries rather than around the first ones.
        Key[] keys = [Key.Left, Key.Right, Key.Right, Key.Up, Key.Down, Key.R, Key.L, Key.Space, Key.Escape];
        // A fixed seed repeats the same input, so a failing round can be replayed.
        var random = new Random(seed);

        for (int round = 0; round < 150; round++)
        {
            for (int frame = random.Next(40); frame > 0; frame--)
            {
                game.App.Input.ReportKey(keys[random.Next(keys.Length)], down: random.Next(3) == 0);
                if (random.Next(4) == 0)
                    game.App.Input.ReportPointerButton(new(random.Next(1920), random.Next(100, 1080)), down: random.Next(2) == 0);
                game.Step();
            }
            // Lets go of everything first, since a key or arrow still held would keep the page
            // from settling.
            Array.ForEach(keys, key => game.App.Input.ReportKey(key, down: false));
            game.App.Input.ReportPointerButton(default, down: false);

            // Once it has settled, it waits for the player with the text of the entry under the cursor.
            if (game.Wait(2).Phase is GamePhase.PHASE_TEXTLOG or GamePhase.PHASE_NO_UI)
                game.Press(game.Phase == GamePhase.PHASE_NO_UI ? Key.R : Key.Escape).Wait(2);
            if (game.Phase == GamePhase.PHASE_PFWAIT)
                Assert.Equal(("使った。", false), (game.Message, game.Header().IsEnabled));
            else
                Assert.Matches($"^.{game.Page<IndexPage>().Cursor}の話$", game.Message);
        }
        Assert.Empty(game.Errors);
    }
}
