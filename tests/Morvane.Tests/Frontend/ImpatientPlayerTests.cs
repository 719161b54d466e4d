/*
 * Throws random input at the title, the story and the extras to check that at most one screen
 * listens in any frame and that input does not stay dead. A burst opens a menu if none is open,
 * then alternates Fidget with a few single frames, and Listeners is counted after each of them.
 * After the burst the game gets time to settle before the next one begins.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

/// <summary>Keys, clicks and drags at random moments, most of them in the middle of some fade, slide or load.</summary>
public class ImpatientPlayerTests
{
    const int Bursts = 20;

    /// <summary>
    /// Return and Down are listed twice, so each is drawn in two of nine presses.
    /// </summary>
    static readonly Key[] Keys = [Key.Return, Key.Return, Key.Escape, Key.Up, Key.Down, Key.Down, Key.Left, Key.Right, Key.R];

    [Theory]
    [InlineData(SceneName.TOP)]
    [InlineData(SceneName.ADV)]
    [InlineData(SceneName.PASS)]
    public void The_input_never_belongs_to_two_screens_nor_for_long_to_none(string scene)
    {
        // Thirty pages leave the story room to go on while random keys and clicks turn its pages.
        using var game = TestGame.Story("save 1\n" + string.Concat(Enumerable.Repeat("まだ続く。\n", 30))).UntilPage();
        Unlocks.SetGalleryFlag(Unlocks.ALL);
        PlayerPrefsWrapper.SetInt(PrefKey.Of(PrefKey.TITLE, Definition.MAX_TITLE_NO), Definition.MAX_CHAPTER_NO);
        // The fixed seed repeats the same input on each run, so a failure can be reproduced.
        var random = new Random(Seed: 1);

        for (int burst = 0; burst < Bursts; burst++)
        {
            if (game.Scene != scene || IsAtRest(game))
                OpenMenu(game, scene);
            for (int i = 0; i < 25 && game.Scene == scene; i++)
            {
                Fidget(game, random);
                // Next(12) gives 0 to 11 and the loop includes zero, so 1 to 12 frames pass
                // between two inputs, which often lands the next one in the middle of a fade.
                for (int frames = random.Next(12); frames >= 0; frames--)
                    Assert.True(Listeners(game.Step()).Count() <= 1, string.Join(" and ", Listeners(game)));
            }
            // Two seconds let fades and loads end. Within one more, a screen has to listen, the
            // game has to be at rest, or the scene has to have changed.
            game.Wait(2).Until(() => game.Scene != scene || IsAtRest(game) || Listeners(game).Any(), seconds: 1);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>At the title's prompt or in the story, where no menu is open.</summary>
    static bool IsAtRest(TestGame game) =>
        !Listeners(game).Any() && (game.Shows("TERMS") || game.Active<MenuCtrl>().Any(menu => menu.Alpha == 0));

    static IEnumerable<Node> Listeners(TestGame game) => game.Active<Node>().Where(node =>
        node is MenuScreen { IsEnabled: true } or PopupWindow { IsActive: true } or GalleryDisplay { IsEnabled: true });

    static void OpenMenu(TestGame game, string scene)
    {
        if (scene == SceneName.ADV)
            game.Start().UntilPage().OpenSystemMenu();
        else
            game.Load(scene).Wait(1.1f).Press(Key.Down).Until(() => Listeners(game).Any());
    }

    /// <summary>
    /// Of ten draws one is a drag, four are clicks and five are keys. Without a reachable button
    /// the clicks become keys too, since indexing the empty list would throw.
    /// </summary>
    static void Fidget(TestGame game, Random random)
    {
        var buttons = game.Visible<Button>().Where(game.CanReach).ToList();
        int choice = random.Next(10);
        if (choice == 0)
            game.Drag(Vector2.Zero, new Vector2(random.Next(-900, 900), random.Next(-300, 300)), frames: 3);
        else if (choice < 5 && buttons.Count > 0)
            game.Click(buttons[random.Next(buttons.Count)]);
        else
            game.Press(Keys[random.Next(Keys.Length)]);
    }
}
