using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Playthrough;
using Morvane.Tests.Support;

namespace Morvane.Tests.Abuse;

/// <summary>
/// Shows that the game is not stuck, by doing what a player would: backing out to the scene's main menu, working it by key and
/// by mouse, and, in the story, getting the script to go on. That something still moves or clicks is not taken for proof.
/// </summary>
sealed class PatientPlayer(TestGame game, Random random)
{
    // The longest that the game rightly ignores the player is the staff roll.
    const int PatienceSeconds = 150;

    static readonly Key[] WaysBack = [Key.F1, Key.Escape, Key.F1, Key.Space, Key.Escape, Key.Escape, Key.R, Key.X];
    static readonly Key[] WaysOn = [Key.Space, Key.Space, Key.Escape, Key.Down, Key.Right];

    public void ProveInputWorks()
    {
        game.Host.ScreenSize = new Vector2(960, 540);
        game.Wait(1);

        Persist("reach a main menu", () => SettledMainMenu() is not null, () => PressOneOf(WaysBack));
        WorkMenu(MainMenu()!);
        if (game.Scene == SceneName.ADV)
            ResumeStory();
    }

    void ResumeStory()
    {
        var (engine, graphics) = (game.Engine, game.Engine.Graphics);
        game.Press(Key.Escape).Press(engine.Speed.autoPlay ? [Key.X, Key.Y] : [Key.Y]).Wait(1);

        if (game.Phase == GamePhase.PHASE_PFWAIT && graphics.Message.IsUseMainMessage && game.Message != "")
            AssertUsable(graphics.Window.TapStrip, "message window");
        if (graphics.Selections.IsCtrlEnabled)
            AssertUsable(graphics.Buttons.SysMenu, "menu button");
        Assert.Empty(game.Active<SelectCtrl>().Where(screen => screen.IsEnabled).Except(game.Visible<SelectCtrl>()));

        // Playing on is the better proof, but would keep the monkey from ever meeting one screen twice.
        if (random.Next(3) == 0)
        {
            new AutoPlayer(game, new Curiosity()).Play(saves: 1);
            return;
        }
        int seen = game.Log.Count;
        Persist(
            "get the script to go on", () => game.Log.Skip(seen).Any(line => line.StartsWith("# ")), () => PressOneOf(WaysOn));
    }

    void AssertUsable(Node node, string what) =>
        Assert.True(game.Visible<Node>().Contains(node) && game.CanReach(node), $"The {what} is hidden or covered {Where()}");

    string Where() =>
        $"in scene {game.Scene}, {game.Active<AdvGame>().FirstOrDefault()?.State.Phase}\n"
        + $"Screen: {string.Join(" | ", game.Texts)}\n{string.Join('\n', game.Log.TakeLast(12))}";

    MenuScreen? MainMenu() =>
        game.Active<MenuScreen>().FirstOrDefault(menu => menu is TopMenuCtrl or MenuCtrl or PassMenuCtrl && menu.IsEnabled);

    MenuScreen? SettledMainMenu()
    {
        // A menu that was opened as the scene began to leave goes with it.
        if (MainMenu() is not null)
            game.Wait(1);
        return MainMenu();
    }

    void WorkMenu(MenuScreen menu)
    {
        Assert.Equal([menu], game.Active<MenuScreen>().Where(each => each.IsEnabled));
        int cursor = menu.Cursor;
        game.Press(Key.Down);
        Assert.True(menu.Cursor != cursor, "The menu ignores the keys.");
        AssertUsable(menu.Children.OfType<Button>().First(), "menu");
    }

    void PressOneOf(Key[] keys) => game.Press(keys[random.Next(keys.Length)]).Step(random.Next(30));

    void Persist(string goal, Func<bool> reached, Action attempt)
    {
        for (long end = game.App.Clock.Frame + Clock.FramesIn(PatienceSeconds); !reached(); attempt())
        {
            if (game.App.Clock.Frame > end)
                Assert.Fail($"Can't {goal} {Where()}");
        }
    }
}
