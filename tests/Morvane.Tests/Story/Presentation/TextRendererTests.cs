/*
 * Feeds encoded lines to a MsgCtrl and checks the rich text it shows, frame by frame. Each test
 * parks a game on a page with Waiting, adds a message area of its own and calls Regist, then Exec
 * once per frame. Regist queues a line, and Exec reveals what has become due.
 */
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Text;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation;

public class TextRendererTests
{
    const string Red = "<color=#FF0000FF>", Read = "<color=#F2BB7FFF>";

    [Theory]
    [InlineData("a%C1b%MSc%C0d", 0, $"a{Red}b<size=66>c</size></color><size=66>d</size>")]
    [InlineData("a%C1b%Cxc", 10, $"{Read}a</color>{Red}b</color>{Read}c</color>")]
    [InlineData("%+a%M1b%D12c%%", 0, "<size=66>a</size>bc%")]
    [InlineData("%F7/%n7/%f512", 0, "-5/-5/〓")]
    [InlineData("\u00C0\u0000\u00FF\u00FF", 0, "霧〓")]
    public void Escapes_become_colours_sizes_and_numbers(string text, int startColor, string expected)
    {
        using var game = Waiting();
        var area = NewArea(game);

        area.Regist(Bytes(text), startColor);
        // Cancel drops the waits, so a single Exec shows the whole line and the escapes can be
        // checked without timing.
        area.Cancel();
        area.Exec();

        Assert.Equal(expected + "\n", area.ShownText);
    }

    [Theory]
    [InlineData(5, "abc", "5 10 15")]
    [InlineData(0, "ab", "9 18")]
    [InlineData(5, "a%W0bc%W2d", "5 5 5 7")]
    [InlineData(5, "%W0a%W3b", "1 3")]
    [InlineData(5, "a||%W1bc", "5 6 7")]
    public void Each_character_shows_when_its_wait_has_run_out(int speed, string lines, string expectedFrames)
    {
        // Waits add up along the text: at speed 5, a%W0bc%W2d shows a, b and c in frame 5 and d in
        // frame 7. Speed 0 behaves as 9 frames per character, and an empty line costs none.
        using var game = Waiting();
        game.App.Preferences.SetInt("text_speed", speed);
        var area = NewArea(game);
        foreach (string line in lines.Split('|'))
            area.Regist(Bytes(line), 0);

        var frames = new List<int>();
        for (int frame = 1; area.IsBusy(); frame++)
        {
            area.Exec();
            // Adds the frame number once for each letter that is new in it. Strip goes first
            // because tag names such as color contain letters too.
            frames.AddRange(Enumerable.Repeat(frame, RichText.Strip(area.ShownText).Count(char.IsLetter) - frames.Count));
        }

        Assert.Equal(expectedFrames, string.Join(' ', frames));
    }

    [Fact]
    public void The_newest_character_fades_in()
    {
        using var game = Waiting();
        var area = NewArea(game);
        area.Regist(Bytes("ab"), 0);

        var shown = Enumerable.Range(0, 10).Select(_ =>
        {
            area.Exec();
            return area.ShownText;
        });

        int[] alphas = [43, 85, 128, 170, 213];
        // The alpha grows by a sixth of 255 per frame, from 43 to 213, and in the tenth frame both
        // letters stand without a tag.
        Assert.Equal([.. alphas.Select(alpha => $"<color=#FFFFFF{alpha:X2}>a</color>"), "ab\n"], shown.ToArray()[4..]);
    }

    [Fact]
    public void What_lies_beyond_the_grid_is_dropped()
    {
        using var game = Waiting();
        var area = NewArea(game);

        for (int i = 0; i < 20; i++)
            area.Regist(Bytes("%W0" + new string('x', 60)), 0);

        Assert.False(area.IsBusy());
        // Of 20 lines of 60 characters, 16 lines of 50 remain.
        Assert.Equal(Enumerable.Repeat(new string('x', 50), 16), area.Text.Split('\n'));
    }

    static TestGame Waiting() => TestGame.Assembled("""F7=-5 TEXT "霧" PF END""");

    static MsgCtrl NewArea(TestGame game) => MsgCtrl.Create(game.Engine.Graphics.Ui, 0, 0, 44, game.Engine, 0.75f);

    /// <summary>
    /// Latin1 turns each character up to U+00FF into the one byte of the same value, so a test can
    /// spell out raw codes such as C0 00.
    /// </summary>
    static byte[] Bytes(string text) => System.Text.Encoding.Latin1.GetBytes(text);
}
