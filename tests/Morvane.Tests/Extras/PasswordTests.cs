/*
 * Tests the list of found passwords and the on-screen keyboard where they are typed. Both report
 * through the callback given to StartMenu: the list gives the chosen entry's number counted from
 * 1, the keyboard gives 1 for an accepted word, and both give 0 when left. OpenList and
 * OpenKeyboard start them on an empty node and feed reported. The keyboard doesn't know the
 * passwords; it asks a function passed in by the caller.
 */
using Morvane.Game.Common;
using Morvane.Game.Extras.Password;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

public sealed class PasswordTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<int> reported = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_password_that_a_script_has_found_shows_its_word_and_can_be_chosen()
    {
        // The script sets F127 to 11, which marks the eleventh password as found; its word is
        // Data[10]. The restart makes the list rely on what was stored.
        game.Compile(("01-01", "set F127 = 11\n見つけた。")).Start().UntilPage().Restart();
        var list = OpenList();
        Assert.Equal(15, game.Texts.Count(text => text == "★★★★"));

        Assert.False(game.Press(Key.Return).IsAudible());
        // The first click goes to the title of an entry not yet found and must do nothing, so 11
        // is the first report.
        game.Choose(Passwords.Data2[2]).Choose(Passwords.Data[10]);
        Assert.True(game.PlaysEffect(Definition.SELECT_SE_NO));
        game.Wait(1);
        // After a choice the list waits for its caller; without Resume it would not take the click
        // on BACK.
        list.Resume();
        game.Choose("BACK").Wait(1);

        Assert.Equal([11, 0], reported);
    }

    [Fact]
    public void The_lists_cursor_wraps_within_its_column_and_its_row() =>
        Assert.Equal([7, 15, 8, 9, 1], game.Walk(OpenList(), Key.Up, Key.Left, Key.Down, Key.Down, Key.Right));

    /// <summary>
    /// Status 0 hides the word, 1 shows it, and 2 shows it with the mark.
    /// </summary>
    [Theory]
    [InlineData(0, "★★★★", false)]
    [InlineData(1, "TIDE", false)]
    [InlineData(2, "TIDE", true)]
    public void An_entry_shows_its_status(int status, string word, bool marked)
    {
        var item = new PasswordListItem("");

        item.SetStatus(status, "TIDE");

        Assert.Equal((word, marked), (item.Caption.Text, item.Child("Mark")!.Active));
    }

    [Fact]
    public void Every_code_is_distinct_has_a_title_and_can_be_typed_on_a_hardware_keyboard()
    {
        var keyboard = KBCtrl.Create(game.Show(new Node()));
        Assert.Equal((20, 20), (Passwords.Data.Distinct().Count(), Passwords.Data2.Length));

        foreach (string code in Passwords.Data)
        {
            keyboard.StartMenu(reported.Add, word => word == code);
            // Each letter must be the name of a key, or the parse throws. The Z after a complete
            // code has to be dropped, or the word would no longer match.
            game.UntilMenu<KBCtrl>().Press([.. code.Select(letter => Enum.Parse<Key>($"{letter}")), Key.Z, Key.Return]);
            game.Wait(0.5f);
        }

        Assert.Equal(Enumerable.Repeat(1, 20), reported);
    }

    [Fact]
    public void With_the_mouse_a_refused_word_can_be_corrected()
    {
        var keyboard = OpenKeyboard();

        game.Choose("T").Choose("I").Choose("D").Choose("Y").Choose("OK").Wait(1);
        // A refused word stays in place and the keyboard stays open, so replacing only the last
        // letter turns TIDY into TIDE.
        Assert.Equal(("TIDY", true), (keyboard.CurrentInputWord, keyboard.IsEnabled));
        game.Choose("DELETE / BACK").Choose("E").Choose("OK").Wait(1);

        Assert.Equal([1], reported);
    }

    [Fact]
    public void The_cancel_button_deletes_letter_by_letter_and_then_leaves()
    {
        var keyboard = OpenKeyboard();

        // Return types Q, the key under the cursor at the start, and M is typed directly. Escape
        // then deletes the M instead of leaving.
        game.Press(Key.Return, Key.M, Key.Escape);
        Assert.Equal("Q", keyboard.CurrentInputWord);
        game.Press(Key.Backspace).Wait(1);
        Assert.Empty(reported);
        // The word is empty by now, so this time Escape leaves and reports 0.
        game.Press(Key.Escape).Wait(1);

        Assert.Equal([0], reported);
    }

    /// <summary>
    /// The cursor starts on Q, so a single Left wraps to P at the other end of the row. Return then
    /// types the letter reached, which makes the cursor's place visible in the word.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Left }, "P")]
    [InlineData(new[] { Key.Down, Key.Left, Key.Down }, "M")]
    [InlineData(new[] { Key.Up, Key.Up }, "C")]
    [InlineData(new[] { Key.Up, Key.Right, Key.Down, Key.Down }, "G")]
    [InlineData(new[] { Key.Left, Key.Up, Key.Up, Key.Right }, "N")]
    public void The_direction_keys_lead_round_the_keyboard(Key[] keys, string letter)
    {
        var keyboard = OpenKeyboard();

        game.Press([.. keys, Key.Return]);

        Assert.Equal(letter, keyboard.CurrentInputWord);
    }

    PassListCtrl OpenList()
    {
        PassListCtrl.Create(game.Show(new Node())).StartMenu(reported.Add);
        return game.Menu<PassListCtrl>();
    }

    KBCtrl OpenKeyboard()
    {
        // Accepts TIDE and refuses any other word.
        KBCtrl.Create(game.Show(new Node())).StartMenu(reported.Add, word => word == "TIDE");
        return game.Menu<KBCtrl>();
    }
}
