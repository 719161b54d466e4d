/*
 * Runs the published game as a process of its own on a virtual display, and steers it with pointer
 * and key events sent from outside. Each helper first advances the in-process twin, takes from it
 * a position, a log line or a picture, and then polls the process until it logs or shows the same.
 * Boot has to come first, since it brings both to the title; each later helper starts where the
 * one before left them. The saves instance shares its settings with the process, so the test can
 * look into the files that the process writes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Morvane.Game;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Desktop;

/// <summary>
/// Plays the published game in its window. A headless twin goes one step ahead, and tells where to click and what should
/// appear. The window ignores input while it fades, so input is repeated until it shows; none is such that a repeat does harm.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// The number under which SaveSlots keeps what the screen lists as File.01.
    /// </summary>
    const int FirstFile = 2;

    // Long enough to have seen the idle animations in all their poses.
    const int IdleSeconds = 16;

    readonly VirtualDisplay display = new();
    readonly TestGame twin = new(), saves = new();
    /// <summary>
    /// Null until the first Boot gets as far as starting a process; a second Boot disposes the old
    /// one and replaces it.
    /// </summary>
    GameProcess game = null!;
    /// <summary>
    /// Where the twin's picture begins within the display: zero until Widen moves it past the left
    /// bar. Click and Shows add it, whereas PointAt takes display coordinates as they are.
    /// </summary>
    Vector2 screenOrigin;

    /// <summary>
    /// The process goes before the display it draws on.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        display.Dispose();
        twin.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void A_new_game_is_played_saved_killed_and_continued_in_a_wider_window()
    {
        // SDL's disk driver writes the sound to this file instead of a device, so the test can
        // look for samples in it.
        string recording = saves.Folder["sound.raw"];
        // Set before Boot, which carries the size over the twin's restart.
        twin.Host.ScreenSize = new Vector2(1280, 720);
        Boot(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.Until(() => IsAudible(recording), "the title music");
        OpenTitleMenu();
        StartNewGame();
        MakeFirstChoice();
        SaveToFirstFile();
        // Killed without a chance to tidy up, so the second half can only continue from what was
        // already written.
        game.Kill();
        Assert.Empty(game.Errors);

        Boot(("SDL_AUDIO_DRIVER", "none"));
        Widen();
        OpenTitleMenu();
        ContinueFromFirstFile();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Reads the file as 32-bit floats and looks for one above 0.03, so digital silence doesn't
    /// count. A missing file gives false and is asked for again; bytes at the end that don't fill a
    /// float are left out by the cast.
    /// </summary>
    static bool IsAudible(string recording) =>
        File.Exists(recording)
            && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Any(sample => sample > 0.03f);

    void Boot(params (string, string)[] environment)
    {
        var size = twin.Host.ScreenSize;
        twin.Restart().Host.ScreenSize = size;
        // The twin is pictured one second into the boot scene and again four seconds later, before
        // it runs on to the title. Both pictures have to be taken before the process starts,
        // because it may show either by the time of the first capture.
        var splash = new Appearance(twin.Load(MorvaneGame.BootScene).Wait(1), seconds: 0);
        var notice = new Appearance(twin.Wait(4), seconds: 0);
        twin.UntilTitle();

        game?.Dispose();
        game = GameProcess.Sharing(saves.Settings, display, environment);
        // Neither picture waits to be looked at.
        game.Until(() => Shows(splash) || Shows(notice), "a picture of the boot scene");
        game.Until(() => game.Log.Contains("scene: Top"), "the title scene");
        UntilLikeTwin("the title");
    }

    void OpenTitleMenu()
    {
        twin.Press(Key.X).Wait(3);
        UntilLikeTwin("the title menu", () => display.Do("key x"));
    }

    void StartNewGame()
    {
        // The button's position is taken before the twin moves on, as the button is gone from its
        // screen afterwards.
        var newGame = twin.ChooseAndLocate("NEW GAME");
        twin.UntilSectionStarts().UntilPage();
        game.Until(() => game.Log.Contains("scene: Adv"), "the story scene", () => Click(newGame));
        UntilLikeTwin("the first page");
    }

    void MakeFirstChoice()
    {
        // Clicks through the pages until the choice comes up. The last click leaves the twin's
        // pointer on the message window, already in the screen coordinates that Click needs.
        while (twin.Phase != GamePhase.PHASE_SELECT3)
            twin.ClickAt(0, -450).Wait(0.5f);
        var messageWindow = twin.App.Input.Pointer.Position;
        twin.Until(() => twin.Active<SelectCtrl>().Any(list => list.IsEnabled));
        game.Until(() => game.Log.Contains("# SELECTX_EXEC"), "the first choice", () => Click(messageWindow));
        UntilLikeTwin("the answers");

        // Only a pointer that moves takes the cursor.
        twin.PointAt(twin.Visible<Label>().First(label => label.Text == "遅刻を指摘する")).Wait(0.5f);
        var answer = twin.App.Input.Pointer.Position;
        // A shift of 0 to 8 pixels makes the repeats land on different spots, so the pointer
        // really moves.
        UntilLikeTwin("the cursor on the second answer", () => PointAt(answer + new Vector2(Random.Shared.Next(9), 0)));
        // Remembers the length of the log, so that the reply is the first quoted line after the
        // key and not one from an earlier page.
        int seen = twin.Log.Count;
        string reply = twin.Press(Key.Return).UntilPage().Log.Skip(seen).First(line => line.StartsWith("# \""));
        game.Until(() => game.Log.Contains(reply), "the reply to that answer", () => display.Do("key Return"));
    }

    void SaveToFirstFile()
    {
        var save = twin.OpenSystemMenu().ChooseAndLocate("SAVE");
        twin.Wait(1);
        game.Until(() => game.Log.Any(line => line.EndsWith("PHASE_SYSMENU")), "the system menu", () => display.Do("key F1"));
        UntilLikeTwin("the files", () => Click(save));

        var file = twin.ChooseAndLocate("File.01");
        twin.UntilShown("セーブしました");
        game.Until(IsSaved, "the save", () => Click(file));

        // Restarts the reading instance at each poll, so that the answer doesn't rest on what it
        // had read before the process saved.
        bool IsSaved()
        {
            saves.Restart();
            return SaveSlots.GetSnapshotInfo(FirstFile).HasData;
        }
    }

    /// <summary>To a ratio between 16:9 and 2:1, which leaves a bar of 56 pixels on either side.</summary>
    void Widen()
    {
        // At a height of 612 a 16:9 picture is 612 * 16 / 9 = 1088 wide, which leaves (1200 -
        // 1088) / 2 = 56 on each side.
        display.Do("search --name Morvane windowsize 1200 612 windowmove 0 0");
        (twin.Host.ScreenSize, screenOrigin) = (new Vector2(1088, 612), new Vector2(56, 0));
        twin.Wait(1);
        UntilLikeTwin("the title in the middle of the window");

        using var picture = display.Capture();
        // The picture covers columns 56 to 1143, as 56 + 1088 = 1144. Both edges of each bar and
        // the outermost columns of the picture are probed, so a shift of one pixel shows.
        Assert.All([0, 55, 1144, 1199], x => Assert.Equal(SKColors.Black, picture.GetPixel(x, 300)));
        Assert.All([56, 1143], x => Assert.NotEqual(SKColors.Black, picture.GetPixel(x, 300)));
    }

    void ContinueFromFirstFile()
    {
        // So near the button's right end that a click which forgot the bar would miss.
        var button = twin.Visible<Label>().First(label => label.Text == "CONTINUE").Parent!;
        // 0.42 of the width right of the centre is 92% of the way across. It must be measured
        // before the twin leaves the title.
        var end = button.ToScreen(button.Bounds.Center + new Vector2(button.Width * 0.42f, 0));
        var file = twin.Choose("CONTINUE").ChooseAndLocate("File.01");
        twin.Wait(2);
        // Each round clicks both places: the first opens the list of files, the second picks one
        // once the list is there.
        UntilLikeTwin("the question whether to load", () => Array.ForEach([end, file], Click));

        var yes = twin.ChooseAndLocate("YES");
        // Single also demands that the twin has logged just one such line since its restart.
        string loaded = twin.UntilSectionStarts().UntilPage().Log.Single(line => line.StartsWith("TitleNo="));
        game.Until(() => game.Log.Contains("scene: Adv"), "the story scene", () => Click(yes));
        UntilLikeTwin("the saved page");
        Assert.Equal(WithoutDate(loaded), WithoutDate(game.Log.Single(line => line.StartsWith("TitleNo="))));

        // Drops the last two words, which hold the date and may differ between twin and process:
        // "a b c d" becomes "a", "b".
        static string[] WithoutDate(string entry) => entry.Split(' ')[..^2];
    }

    void Click(Vector2 point) => display.Click(screenOrigin + point);

    void PointAt(Vector2 point) => display.Do($"mousemove {(int)point.X} {(int)point.Y}");

    /// <summary>
    /// The expected picture is made once, from the twin as it stands now, so the twin must have
    /// been advanced before the call.
    /// </summary>
    void UntilLikeTwin(string what, Action? meanwhile = null)
    {
        var expected = new Appearance(twin, IdleSeconds);
        game.Until(() => Shows(expected), $"the picture of {what}", meanwhile);
    }

    bool Shows(Appearance expected)
    {
        using var picture = display.Capture();
        return expected.IsIn(picture, screenOrigin);
    }
}
