/*
 * Checks how the selection screens share the display, the keys and the sounds with the rest of the
 * story screen. Layout tests open a screen from story text and compare its plates with the areas
 * that gauges, faces and the message window need. The others use a looping script, in which Answer
 * tells the item that was chosen and NoAnswer that none was. Several of them send keys and pointer
 * events in a fixed order, because the question is which part of the game gets the input first.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens;

/// <summary>How the screens get on with the rest of the story screen.</summary>
public class StoryScreenTests
{
    [Theory]
    [InlineData("choice", 5)]
    [InlineData("deduce", 4)]
    [InlineData("side", 9)]
    public void No_choice_hides_behind_the_gauges_or_the_message_window(string screen, int count)
    {
        string options = string.Concat(Rows(count).Select(row => $"    - {row.Name}\n        答え。\n"));
        using var game = TestGame.Story($"questioning 5 3\n{screen} \"どれ？\"\n{options}").UntilOpen();
        // Screen pixels per canvas unit, so that the limits below hold at any window size.
        float pixel = game.App.ScreenSize.Y / Canvas.ReferenceSize.Y;

        var plates = game.Screen().Descendants().Where(node => node is { Name: "Text", IsActiveInTree: true })
            .Select(text => text.Parent!);

        // Bounds.Max is the upper edge, as screen Y grows downwards. A plate from 150 to 210
        // counts; one that begins at 130 or ends at 810 does not, and the total then falls short.
        Assert.Equal(count, plates.Count(plate =>
            plate.ToScreen(plate.Bounds.Max).Y / pixel >= 140 && plate.ToScreen(plate.Bounds.Min).Y / pixel <= 800));
    }

    [Theory]
    [InlineData("choice", "center")]
    [InlineData("deduce", "center", "right")]
    [InlineData("menu", "center", "left")]
    [InlineData("menu", "left", "right")]
    [InlineData("side", "left")]
    public void No_choice_covers_a_face(string screen, params string[] places)
    {
        // Zip stops at the shorter list, so a single place shows only the first person.
        string people = string.Concat(places.Zip(["pirra", "tavrin"], (place, who) => $"show {who} {place}\n"));
        using var game = TestGame.Story($"{people}{screen}\n    - 甲\n        答え。\n").UntilOpen();
        var plate = game.Screen().Items[0].Obj!;
        var (left, right) = (PlaneX(plate.Bounds.Min), PlaneX(plate.Bounds.Max));

        // A face takes up 110 units on either side of its centre. The one on the right spans 410
        // to 630, so a plate must end before 410 or begin after 630.
        Assert.All(places.Select(place => place switch { "left" => -520, "right" => 520, _ => 0 }),
            face => Assert.True(right < face - 110 || left > face + 110, $"{left} to {right} covers {face}"));

        // Goes through screen coordinates into those of the Ui node, where X = 0 is the middle, to
        // match the face centres.
        float PlaneX(Vector2 corner) => game.Engine.Graphics.Ui.ToLocal(plate.ToScreen(corner)).X;
    }

    [Fact]
    public void A_story_s_root_commands_come_without_an_empty_message_window()
    {
        using var game = TestGame.Story("前置き。\ncommands\n    - 見る\n        見た。");

        game.ReadPage();

        Assert.Equal(0, game.UntilOpen().Engine.Graphics.Window.Panel.Color.A);
        Assert.True(game.CanReach(game.Engine.Graphics.Buttons.SysMenu));
        Assert.Equal("見た。", game.Press(Key.Space).ReadPage());
    }

    /// <summary>
    /// The look and map screens know a cancel item by its number, the touch screen by its key, so
    /// 255 moves from one argument to the other.
    /// </summary>
    [Theory]
    [InlineData(SelectKind.LOOK, 255, 1)]
    [InlineData(SelectKind.MAP, 255, 1)]
    [InlineData(SelectKind.TOUCH, -1, 255)]
    public void A_screen_over_a_picture_has_a_back_button_when_it_can_be_cancelled(SelectKind kind, int no, int key)
    {
        using (var game = Open(kind, "", NotebookItem, Item("", no, key)))
        {
            Assert.True(game.Click("戻る").PlaysEffect(Definition.CANCEL_SE_NO));
            Assert.Equal(1, game.Answer());
        }

        using (var game = Open(kind, "", NotebookItem))
            Assert.False(game.Shows("戻る"));
    }

    [Fact]
    public void A_button_that_is_let_go_after_a_key_has_closed_the_screen_chooses_nothing_more()
    {
        using var game = Open(SelectKind.LOOK, "", NotebookItem, Back());
        var back = game.Find<Node>("BACK").ToScreen(default);

        game.App.Input.ReportPointerButton(back, down: true);
        // The pointer goes down on the back button, the key then chooses the notebook item, and
        // only after that is the pointer let go. The answer must stay 0; a release that still
        // counted would make it 1.
        game.Step().Press(Key.LeftControl).App.Input.ReportPointerButton(back, down: false);

        Assert.Equal(0, game.Answer());
    }

    [Fact]
    public void A_screen_names_its_keys_only_while_the_guide_bar_does_not()
    {
        using var game = Open(SelectKind.LOOK, "", Back());

        foreach (bool guide in new[] { true, false })
        {
            game.Engine.Graphics.Guide.Active = guide;
            // With the guide bar on, the arrows stand there; with it off, the screen writes them
            // itself. Exactly one copy must show in both cases.
            Assert.Single(game.Step().Texts, "←↑↓→");
        }
    }

    /// <summary>
    /// Space on a cancel item sounds like a decision on the root screen but like a cancel on the
    /// normal one. The use button plays none of the three sounds, hence null.
    /// </summary>
    [Theory]
    [InlineData(SelectKind.ROOT, Key.Down, Definition.CURSOR_SE_NO)]
    [InlineData(SelectKind.ROOT, Key.Space, Definition.DECIDE_SE_NO)]
    [InlineData(SelectKind.NORMAL, Key.Space, Definition.CANCEL_SE_NO)]
    [InlineData(SelectKind.NORMAL, Key.LeftControl, Definition.DECIDE_SE_NO)]
    [InlineData(SelectKind.CH_DISP, Key.Space, Definition.CANCEL_SE_NO)]
    [InlineData(SelectKind.RESEARCH, Key.Escape, Definition.CANCEL_SE_NO)]
    [InlineData(SelectKind.USEITEM, Key.Space, null)]
    public void A_screen_with_a_cancel_item_under_its_cursor_answers_with_one_sound(SelectKind kind, Key key, int? sound)
    {
        using var game = Open(kind, "", kind == SelectKind.NORMAL ? [Back(), NotebookItem] : [Back("見る")]);
        int[] all = [Definition.DECIDE_SE_NO, Definition.CANCEL_SE_NO, Definition.CURSOR_SE_NO];

        game.Press(key);

        // Compares the whole set of sounds, so an extra one fails as well as a missing one. A null
        // matches nothing and demands silence.
        Assert.Equal(all.Where(each => each == sound), all.Where(game.PlaysEffect));
    }

    [Fact]
    public void The_backlog_takes_the_L_key_and_then_gives_the_screen_back()
    {
        using var game = Open(SelectKind.ROOT, "", Item("見る"), Item("持ち物"));

        Assert.Equal(GamePhase.PHASE_TEXTLOG, game.Press(Key.L).Phase);

        // The Escape that closes the backlog must not reach the screen below as a choice. The
        // Space after it shows that the screen takes keys again.
        Assert.Equal(NoAnswer, game.Wait(1).Press(Key.Escape).Answer());
        Assert.Equal(0, game.Press(Key.Space).Answer());
    }

    [Theory]
    [InlineData(SelectKind.ROOT, "見る", "持ち物", 0)]
    [InlineData(SelectKind.TOUCH, "", "", 9997)]
    public void Where_L_gets_through_it_takes_the_item_that_is_bound_to_it(SelectKind kind, string first, string second, int key)
    {
        using var game = Open(kind, "", Item(first), Item(second, key: key));
        var screen = game.Screen();

        // The screen reads the pad before the engine has looked for the backlog's key.
        game.App.InputRead += screen.Exec;
        // The extra call is hooked in for this one press only. Left in place, it would run the
        // screen a second time on later input as well.
        game.Press(Key.L).App.InputRead -= screen.Exec;

        Assert.Equal(1, game.Answer());
    }
}
