/*
 * Tests the settings window and what its values do to the story screen, the sound and the preview
 * of the typing speed. Changes are made by keys, clicks or drags on a row's steps and checked
 * twice where it matters: at once in the running game, and after a restart in the stored
 * preferences. Open shows the window without a menu around it. Stored restarts the game itself, so
 * it comes after the window has been closed.
 */
using System.Numerics;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Sound;
using Morvane.Game.Frontend.Settings;
using Morvane.Platform.Input;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

public class SettingsTests
{
    const string Page = "save 1\nあいうえおかきくけこさしすせそ。";

    /// <summary>
    /// This order is also the order of the arrays that Stored returns. The first six settings have
    /// a row in the window, the last three do not.
    /// </summary>
    static readonly string[] Keys =
        ["text_speed", "auto_text_speed", "text_window", "bgm", "se", "system_se", "voice", "system_voice", "guide"];

    [Fact]
    public void Settings_change_the_story_screen_at_once_and_after_a_restart()
    {
        using var game = TestGame.Story(Page);
        int slowFrames = TypingFrames(game);

        game.OpenSystemMenu().OpenSettings();
        game.Click(Step(game, "TEXT SPEED", 9)).Click(Step(game, "WINDOW OPACITY", 2)).Click(Step(game, "MUSIC", 8));
        Assert.Equal(8, SoundSystemManager.instance.VolumeBGM, precision: 3);
        game.Click("SAVE & CLOSE").CloseSystemMenu();
        AssertFaintWindow();

        // The speed has to survive the restart. The lower bound of 10 frames shows that the text
        // is still typed and does not appear at once.
        Assert.InRange(TypingFrames(game.Restart().Continue()), 10, slowFrames / 3);
        AssertFaintWindow();
        Assert.Equal(8, SoundSystemManager.instance.VolumeBGM, precision: 3);

        void AssertFaintWindow()
        {
            // Step 2 of the opacity has to give an alpha of 0.2; with so faint a window the text
            // needs an outline.
            Assert.Equal(0.2f, game.Engine.Graphics.Window.Panel.Color.A, precision: 3);
            Assert.NotNull(game.Visible<Label>().First(label => RichText.Strip(label.Text).StartsWith("あいう")).Outline);
        }
    }

    [Theory]
    [InlineData("fullscreen\n    全画面。")]
    [InlineData("前。\nchoice\n    - 右\n        右。\n    - 左\n        左。")]
    [InlineData("item key \"鍵\"\n    古い鍵。\ngive key\n前。\nnotebook")]
    public void Closing_the_settings_leaves_whatever_screen_lies_under_the_menu_as_it_was(string script)
    {
        using var game = TestGame.Story($"save 1\n{script}\n後。");
        // Two of the scripts have an ordinary page before the choice or the notebook, so one more
        // page is read to bring that screen up.
        if (game.UntilPage().Message == "前。")
            game.ReadPage();
        // Three seconds let the screen come to rest, so that text still appearing is not taken for
        // a change made by the menu.
        string[] before = [.. game.Wait(3).Texts];

        game.OpenSystemMenu().OpenSettings().Press(Key.Down, Key.Return).CloseSystemMenu().Wait(1);

        Assert.Equal(before, game.Texts);
    }

    [Fact]
    public void Keys_edit_each_row_within_its_scale_and_the_defaults_reach_the_settings_without_a_row()
    {
        using var game = new TestGame();
        // Sets the settings without a row to 1, which is not their default, so it shows whether
        // the edits leave them alone and the defaults reach them.
        foreach (string key in Keys[6..])
            PlayerPrefsWrapper.SetInt(key, 1);

        // Starting from 5, 5, 10, 5, 5, 5, the held Left stops at 0 and the Right on the third row
        // stays at 10. The others move one step a press: 6, 4, then 7 and 3.
        Open(game).Hold(Key.Left, frames: 90).Press(Key.Down, Key.Right, Key.Down, Key.Right, Key.Down, Key.Left);
        game.Press(Key.Down, Key.Right, Key.Right, Key.Down, Key.Left, Key.Left, Key.Down, Key.Left, Key.Down, Key.Return);
        Assert.Equal([0, 6, 10, 4, 7, 3, 1, 1, 1], Stored(game));

        Open(game).Press(Key.Y, Key.Return);
        Assert.True(game.Find<ConfigWindow>().IsActive);
        // The voice volume is already back at 5 while the window is still open.
        Assert.Equal(5, SoundSystemManager.instance.VolumeVoice, precision: 3);
        Assert.Equal([5, 5, 10, 5, 5, 5, 5, 5, 0], Stored(game.Press(Key.Escape)));
    }

    [Fact]
    public void A_held_pointer_slides_along_a_scale_but_a_passing_one_only_selects_its_row()
    {
        using var game = Open(new TestGame());

        // The drag from step 4 to 8 sets the speed, but passing over step 0 of MUSIC only selects
        // that row. Right then raises its 5 to 6; had the pointer set it, the result would be 1.
        game.Drag(Place(Step(game, "AUTO SPEED", 4)), Place(Step(game, "AUTO SPEED", 8))).PointAt(Step(game, "MUSIC", 0));

        Assert.Equal([5, 8, 10, 6], Stored(game.Press(Key.Right, Key.Escape))[..4]);

        // A step's position is relative to its row, so the row's own position is added.
        static Vector2 Place(Node step) => step.Position + step.Parent!.Position;
    }

    [Fact]
    public void A_failed_write_is_told_and_the_window_still_closes()
    {
        using var game = new TestGame();
        game.BlockSaving();

        Open(game).Press(Key.Left, Key.Escape).UntilShown("設定を保存できませんでした").Wait(1).Click("OK");

        game.Until(() => !game.Active<ConfigWindow>().Any());
        Assert.Contains("error: the settings could not be saved", game.Errors);
    }

    [Theory]
    [InlineData(0, 9, 60)]
    [InlineData(4, 5, 40)]
    [InlineData(5, 5, 35)]
    [InlineData(9, 1, 15)]
    public void The_preview_types_pauses_and_starts_again_at_the_pace_of_the_story(int speed, int perCharacter, int pause)
    {
        using var game = new TestGame();
        var preview = game.Show(new SampleMessageWindow());
        game.Step();

        preview.SetTextSpeed(speed);
        var line = preview.Find<Label>()!;
        // Covers one whole round and the first frame of the next: at speed 9 that is 11 * 1 + 15 +
        // 1 = 27 frames. ToArray runs them all before the checks.
        var lengths = Enumerable.Range(0, 11 * perCharacter + pause + 1).Select(_ => Typed()).ToArray();

        Assert.Equal(perCharacter, lengths.Count(length => length == 4));
        Assert.Equal(pause + 1, lengths.Count(length => length == 11));
        Assert.Equal(1, lengths[^1]);
        // The expected alpha uses integer division: at 5 frames a character, 255 - 1275 / 6 = 43,
        // written as 2B.
        Assert.EndsWith($"{255 - perCharacter * 255 / (perCharacter + 1):X2}>あ</color>", line.Text);

        preview.SetTextSpeed(10);
        // At speed 10 the full line of 11 characters stands in each of thirty frames, with no
        // typing and no new start.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(11, Typed()));

        int Typed()
        {
            game.Step();
            return RichText.Strip(line.Text).Length;
        }
    }

    /// <summary>
    /// Waits until the window is active, so that the first key pressed by a test is not lost.
    /// </summary>
    static TestGame Open(TestGame game)
    {
        ConfigWindow.Show(onClose: null, onLoad: null);
        return game.Until(() => game.Find<ConfigWindow>().IsActive);
    }

    static Node Step(TestGame game, string row, int value) => game.Find<Button>(row).Child($"Scale{value}")!;

    /// <summary>
    /// Reads after a restart, so a value that was changed but not written does not count. A missing
    /// key shows as -1.
    /// </summary>
    static int[] Stored(TestGame game)
    {
        game.Restart();
        return [.. Keys.Select(key => PlayerPrefsWrapper.GetInt(key, -1))];
    }

    /// <summary>
    /// First waits for the typing to begin, because counting at once could find the message idle
    /// and return 0.
    /// </summary>
    static int TypingFrames(TestGame game)
    {
        int frames = 0;
        for (game.Until(() => game.Engine.Graphics.Message.IsMessageBusy); game.Engine.Graphics.Message.IsMessageBusy; frames++)
            game.Step();
        return frames;
    }
}
