/*
 * Drives the message window through compiled stories and assembled scripts, then reads back its
 * message, label, panel colour and screen pixels. The cases follow a page from being written to
 * being turned, and the window through full-screen text, changed settings and fades. Most steps
 * count frames, so a check made during a fade depends on the exact number of steps before it.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation;

public class MessageWindowTests
{
    const string TwoPages = """
        霧の深い朝だった。
        二枚目。
        """;

    /// <summary>
    /// Twelve steps leave the page half written, which the first assertion confirms. The same input
    /// then has to mean two things in turn: finish this page, then go to the next. The clicks are
    /// given from the screen's centre and land on the text, beside it and on the picture, so no
    /// spot is special.
    /// </summary>
    [Theory]
    [InlineData("confirm")]
    [InlineData("down")]
    [InlineData("text")]
    [InlineData("strip")]
    [InlineData("picture")]
    public void The_first_input_completes_the_page_and_the_second_turns_it(string input)
    {
        using var game = TestGame.Story(TwoPages).Step(12);
        TestGame Forward() => input switch
        {
            "confirm" => game.Press(Key.Return),
            "down" => game.Press(Key.Down),
            "text" => game.ClickAt(0, -420),
            "strip" => game.ClickAt(-850, -420),
            _ => game.ClickAt(-700, 400),
        };
        Assert.False(game.Shows("霧の深い朝だった。"));

        Assert.True(Forward().Step(3).Shows("霧の深い朝だった。"));

        Assert.Equal("二枚目。", Forward().Step(3).Message);
    }

    [Fact]
    public void A_speaker_gets_a_name_plate_and_a_face_and_narration_neither()
    {
        using var game = TestGame.Story("""
            person pirra "ピラ"
                調査員。
            pirra: おはよう。
            返事はない。
            """).UntilPage();
        var window = game.Engine.Graphics.Window;
        // The pixel is sampled while pirra speaks, because the narration that follows removes the
        // face. The same point must then lose more than 100 of its red.
        var withFace = game.ColorAt(-828, -395);
        Assert.Contains("ピラ", game.Texts);

        game.ReadUntil("返事はない。");

        Assert.False(window.NamePlate.Active);
        Assert.True(withFace.Red > game.ColorAt(-828, -395).Red + 100);
    }

    /// <summary>
    /// The setting is tenths of opacity, so 2 gives an alpha of 0.2 and still has an outline, while
    /// 3 gives 0.3 and has none.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_faint_window_gives_its_text_an_outline(int setting, bool outlined)
    {
        using var game = TestGame.Story(TwoPages).UntilPage();

        // Storing the preference is not enough; ApplySettings carries it to the window that is
        // already open.
        game.App.Preferences.SetInt("text_window", setting);
        game.Engine.Graphics.ApplySettings();

        Assert.Equal(setting / 10f, game.Engine.Graphics.Window.Panel.Color.A);
        Assert.Equal(outlined, MainLabel(game).Outline is not null);
    }

    [Fact]
    public void Full_screen_text_stands_alone_until_it_is_switched_off()
    {
        using var game = TestGame.Story("""
            前。
            fullscreen
                全画面。
            後。
            """).ReadUntil("全画面。");
        // Settings are applied while the full-screen text is up, which must neither bring back the
        // window's other texts nor take the outline away.
        game.Engine.Graphics.ApplySettings();

        Assert.Equal(["全画面。\n"], game.Texts);
        Assert.NotNull(MainLabel(game).Outline);
        game.ClickAt(0, 200).UntilPage();

        // Leaving full-screen text has to restore all three: the new message, an opaque panel and
        // a label without outline.
        Assert.Equal(("後。", 1, null), (game.Message, game.Engine.Graphics.Window.Panel.Color.A, MainLabel(game).Outline));
        Assert.True(game.Shows("AUTO"));
    }

    [Fact]
    public void The_stage_is_darkened_behind_full_screen_text_only()
    {
        using var game = TestGame.Story("""
            bg white cut
            fullscreen
                全画面。
            後。
            """);

        // A white background makes the darkening measurable: green stays at 90 or less behind the
        // text and is 255 again 0.2 seconds after it has gone.
        Assert.InRange(game.UntilPage().ColorAt(0, 0).Green, 0, 90);
        Assert.Equal(255, game.ReadUntil("後。").Wait(0.2f).ColorAt(0, 0).Green);
    }

    [Fact]
    public void A_visit_to_the_settings_leaves_an_investigation_screen_its_buttons()
    {
        // The touch area covers the whole 1920 by 1080 screen, so the last click opens the backlog
        // only if the button is back and takes it ahead of the area.
        using var game = TestGame.Story("""
            touch quay_day
                - 0 0 1920 1080
                    見つけた。
            """);
        game.Until(() => game.Engine.Graphics.Selections.IsCtrlEnabled);

        game.OpenSystemMenu().OpenSettings().Press(Key.Escape).Wait(1).CloseSystemMenu();

        Assert.Equal(GamePhase.PHASE_TEXTLOG, game.Click("履歴").Phase);
    }

    [Fact]
    public void The_script_waits_for_the_window_to_fade_away()
    {
        // GWAIT after MCMD_00 39 is what ties the script to the fade. Fifteen steps in, the panel
        // is about half transparent and the script still waits; the page comes only at alpha 0.
        using var game = TestGame.Assembled("""TEXT "%W0a" PF MCMD_00 39 GWAIT PF END""");
        game.ReadPage();
        var panel = game.Engine.Graphics.Window.Panel;

        game.Step(15);
        Assert.Equal(GamePhase.PHASE_GWAIT, game.Phase);
        Assert.InRange(panel.Color.A, 0.4f, 0.6f);

        game.UntilPage();
        Assert.Equal(0, panel.Color.A);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void Text_that_comes_during_the_fade_keeps_its_window()
    {
        using var game = TestGame.Story(TwoPages).UntilPage();
        var window = game.Engine.Graphics.Window;
        // Starts the fade directly, without a script waiting for it, so the next page can arrive
        // ten steps into it.
        window.DispMessageWindow(false, isCommand: false, isSkip: false);

        game.Step(10).ReadPage();
        // A second is long enough for a fade that was not cancelled to finish and show up in the
        // alphas.
        game.Wait(1);

        Assert.Equal((1, 1), (window.Panel.Color.A, game.Engine.Graphics.Buttons.TextAuto.Alpha));
    }

    [Fact]
    public void A_waiting_page_is_redrawn_only_for_its_prompt_and_allocates_nothing()
    {
        // Two seconds of waiting let the page settle before measuring. The counter covers this
        // thread alone, and equality means that not one byte was allocated in 120 steps.
        using var game = TestGame.Story(TwoPages).UntilPage().Wait(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // With the prompt's animator stopped, 60 more steps must leave nothing to draw, which
        // shows that the prompt was the only cause of redrawing.
        game.Find<Prompt>().Animator!.Stop();
        game.Capture().Dispose();

        Assert.False(game.Step(60).App.Renderer.NeedsDraw);
    }

    static Label MainLabel(TestGame game) => game.Engine.Graphics.Window.MessageCtrl.Find<Label>()!;
}
