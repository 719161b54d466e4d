using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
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
        if (game.Scene != SceneName.ADV)
            return;

        game.Press(Key.Escape);
        int seen = game.Log.Count;
        Persist("get the script to go on", () => game.Log.Skip(seen).Any(line => line.StartsWith("# ")), () => PressOneOf(WaysOn));
    }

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
        Assert.True(game.CanReach(menu.Children.OfType<Button>().First()), $"The menu is covered: {string.Join(" | ", game.Texts)}");
    }

    void PressOneOf(Key[] keys) => game.Press(keys[random.Next(keys.Length)]).Step(random.Next(30));

    void Persist(string goal, Func<bool> reached, Action attempt)
    {
        for (long end = game.App.Clock.Frame + Clock.FramesIn(PatienceSeconds); !reached(); attempt())
        {
            if (game.App.Clock.Frame > end)
                Assert.Fail($"Can't {goal} in scene {game.Scene}, {game.Active<AdvGame>().FirstOrDefault()?.State.Phase}\n"
                    + $"Screen: {string.Join(" | ", game.Texts)}\n{string.Join('\n', game.Log.TakeLast(12))}");
        }
    }
}
