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
        float pixel = game.App.ScreenSize.Y / Canvas.ReferenceSize.Y;

        var plates = game.Screen().Descendants().Where(node => node is { Name: "Text", IsActiveInTree: true })
            .Select(text => text.Parent!);

        Assert.Equal(count, plates.Count(plate =>
            plate.ToScreen(plate.Bounds.Max).Y / pixel >= 140 && plate.ToScreen(plate.Bounds.Min).Y / pixel <= 800));
    }

    [Fact]
    public void The_backlog_takes_the_L_key_and_then_gives_the_screen_back()
    {
        using var game = Open(SelectKind.ROOT, "", Item("見る"), Item("持ち物"));

        Assert.Equal(GamePhase.PHASE_TEXTLOG, game.Press(Key.L).Phase);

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
        game.Press(Key.L).App.InputRead -= screen.Exec;

        Assert.Equal(1, game.Answer());
    }
}
