/*
 * Tests the list of save files from the story's menu, from the title and by itself: saving,
 * overwriting, loading, failed writes, damaged records and turning pages. Slots count from 1 with
 * Auto Save first, so File.01 is slot 2 and File.29 is slot 30, while the rows of a page count
 * from 0. A typical test saves at one place of TwoPlaces, reads on or breaks something, restarts,
 * and checks by the first message after loading which place was kept. Row reads the visible texts
 * of a row for comparison.
 */
using System.Numerics;
using Morvane.Game;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

public class SaveLoadTests
{
    /// <summary>
    /// A save resumes at the page after the last save tag passed, not at the page on screen: saved
    /// at the third page, the story continues with the second. The quoted name is the place shown
    /// in the list.
    /// </summary>
    const string TwoPlaces = """
        save 1 "波止場"
        一枚目。
        save 2 "灯台"
        二枚目。
        三枚目。
        """;

    [Fact]
    public void A_new_game_saved_to_a_file_is_continued_from_the_title_after_a_restart_by_mouse_alone()
    {
        using var game = new TestGame().Compile(("01-01", TwoPlaces));
        Boot(game).Choose("NEW GAME").UntilSectionStarts().UntilPage();
        game.Click("MENU").Choose("SAVE").Choose("File.02").Choose("OK").Choose("BACK").CloseSystemMenu();
        // Reads on past the second tag after File.02 was written. The automatic slot moves on to
        // the second place while File.02 keeps the first, so the two can be told apart below.
        game.ClickAt(0, -400).UntilPage();

        Boot(game.Restart()).Choose("CONTINUE").UntilMenu<SaveLoadCtrl>();
        Assert.Equal(["Auto Save", "2030/04/05 06:07", "1章 出会い 灯台"], Row(game, 0));
        game.Choose("BACK").OpenSettings().Click("SAVE & CLOSE");
        game.Choose("CONTINUE").Choose("File.02").Choose("YES").UntilSectionStarts();

        Assert.Equal("一枚目。", game.UntilPage().Message);
        Assert.Empty(game.Errors);

        // Boots up to the title's prompt and answers it with a click, which keeps the whole test
        // free of keys.
        static TestGame Boot(TestGame game) =>
            game.Load(MorvaneGame.BootScene).Until(() => game.Scene == SceneName.TOP).Wait(1.5f).ClickAt(0, 0);
    }

    [Fact]
    public void An_occupied_file_is_overwritten_only_after_a_yes_and_the_automatic_one_never()
    {
        using var game = TestGame.Story(TwoPlaces).UntilPage().SaveTo("File.01").ReadUntil("三枚目。");

        // Choosing the automatic file must open no question, so the list itself still has the
        // input.
        game.OpenSystemMenu().Choose("SAVE").Choose("Auto Save");
        Assert.True(game.Find<SaveLoadCtrl>().IsEnabled);

        // The question starts on No, so a plain Return refuses and the row keeps its first place.
        // Below, Left moves to Yes first.
        game.Press(Key.Down, Key.Return).UntilShown("このファイルに上書きしますか？").Press(Key.Return).UntilMenu<SaveLoadCtrl>();
        Assert.Contains("1章 出会い 波止場", Row(game, 1));

        game.Press(Key.Return).UntilShown("上書きしますか").Press(Key.Left, Key.Return).UntilShown("セーブしました");
        Assert.Contains("1章 出会い 灯台", Row(game, 1));
        Assert.Equal("二枚目。", game.Restart().Continue(slot: 2).UntilPage().Message);
    }

    [Fact]
    public void A_failed_write_is_told_and_the_files_keep_what_they_had_even_after_later_writes()
    {
        using var game = TestGame.Story(TwoPlaces).UntilPage().SaveTo("File.01").ReadUntil("二枚目。");
        game.BlockSaving();

        game.OpenSystemMenu().Choose("SAVE").Choose("File.01").Choose("YES").UntilShown("セーブできませんでした");
        // The overwrite was confirmed but not written, so the row has to show the old place and
        // not the one that failed.
        Assert.Contains("1章 出会い 波止場", Row(game, 1));
        game.Choose("OK").Choose("File.02").UntilShown("セーブできませんでした");
        Assert.Contains("NO DATA", Row(game, 2));

        game.UnblockSaving();
        // File.03 is slot 4, the first row of the second page, hence the Right before it is
        // chosen.
        game.Choose("OK").UntilMenu<SaveLoadCtrl>().Press(Key.Right).Choose("File.03").UntilShown("セーブしました").Restart();
        // Slots 2 to 4 are File.01 to File.03. The two failed writes must not slip into storage
        // along with the later one that succeeds.
        Assert.Equal(["波止場", "no data", "灯台"], Enumerable.Range(2, 3).Select(slot => SaveSlots.GetSnapshotInfo(slot).Place));
    }

    [Fact]
    public void Before_the_first_save_tag_nothing_is_saved_and_no_file_is_wiped()
    {
        // The added first page stands before any save tag. File.01 is saved after the tag, so
        // there is something that could be lost.
        using var game = new TestGame().Compile(("01-01", "序。\n" + TwoPlaces)).Start().ReadUntil("一枚目。").SaveTo("File.01");

        // The new start stands on the page before the tag. Even a confirmed overwrite has no place
        // to store and must leave File.01 as it was.
        game.Restart().Start().UntilPage().OpenSystemMenu().Choose("SAVE").Choose("File.01").Choose("YES");
        game.UntilShown("NOT SAVED");

        Assert.Equal("一枚目。", game.Restart().Continue(slot: 2).UntilPage().Message);
    }

    /// <summary>
    /// Four kinds of damage: text that is not Base64, a record cut off after 200 bytes, one of only
    /// eight bytes, and a complete record whose title number is 900.
    /// </summary>
    public static TheoryData<string> DamagedRecords =>
    [
        "not a record!",
        Convert.ToBase64String(new SnapshotRecord { Title = 1, Chapter = 1 }.ToBytes()[..200]),
        Convert.ToBase64String([2, 0, 0, 0, 1, 0, 0, 0]),
        Convert.ToBase64String(new SnapshotRecord { Title = 900, Chapter = 1 }.ToBytes()),
    ];

    [Theory, MemberData(nameof(DamagedRecords), DisableDiscoveryEnumeration = true)]
    public void A_damaged_slot_shows_as_empty_and_harms_no_other(string record)
    {
        using var game = TestGame.Story(TwoPlaces).UntilPage().SaveTo("File.02").ReadUntil("三枚目。");
        // Written past the game's own saving into slot 2, which is File.01; the good save lies in
        // File.02.
        PlayerPrefsWrapper.SetString(SaveSlots.Key(2), record);

        game.OpenSystemMenu().Choose("LOAD").Choose("YES").Choose("File.01");

        Assert.True(game.Find<SaveLoadCtrl>().IsEnabled);
        Assert.Equal(["データなし", "NO DATA", "File.01", "----/--/-- --:--"], Row(game, 1));
        Assert.Equal("一枚目。", game.Choose("File.02").Choose("YES").UntilSectionStarts().UntilPage().Message);
    }

    [Theory]
    [InlineData(0, "Auto Save")]
    [InlineData(5, "File.04")]
    [InlineData(30, "File.29")]
    [InlineData(31, "Auto Save")]
    public void The_list_opens_on_the_slot_asked_for(int slot, string file)
    {
        // Slot numbers outside 1 to 30, here 0 and 31, fall back to the automatic file.
        using var game = ShowList(slot);

        Assert.Contains(file, Row(game, game.Find<SaveLoadCtrl>().Cursor));
    }

    [Fact]
    public void Pages_turn_by_keys_arrows_marks_and_drags_and_wrap_with_the_row_kept()
    {
        using var game = ShowList(slot: 2);

        // Three rows a page make ten pages. File.01 is the middle row of the first, so Left wraps
        // to the middle row of the last, slot 29 or File.28.
        Assert.Equal("File.28", Selected(game.Press(Key.Left)));
        Assert.Equal("File.01", Selected(game.Click(game.Find<Button>("Next"))));
        Assert.Equal("File.19", Selected(game.Click(game.Find<Button>("Page7"))));
        Assert.Equal("File.22", Selected(game.Drag(new Vector2(200, 20), new Vector2(-200, 20))));
        // A drag of 370 units is too short and springs back, while the 400 units of the next line
        // turn the page.
        Assert.Equal("File.22", Selected(game.Drag(new Vector2(-200, 20), new Vector2(170, 20))));
        Assert.Equal("File.19", Selected(game.Drag(new Vector2(-200, 20), new Vector2(200, 20))));
        // The cursor wraps within its page: from File.19 in the middle to File.20, then up to
        // File.18 and not on to File.21.
        Assert.Equal("File.18", Selected(game.Press(Key.Down, Key.Down)));

        // A drag in the middle of a turn must neither stop it nor turn a second page.
        Assert.Equal("File.21", Selected(game.Press(Key.Right).Drag(new Vector2(400, 256), new Vector2(-400, 256))));

        static string Selected(TestGame game) =>
            Row(game, game.Menu<SaveLoadCtrl>().Cursor).Single(text => text.StartsWith("File"));
    }

    /// <summary>
    /// Shows the list without a story behind it and with a callback that does nothing, so only its
    /// own behaviour is under test. The caller disposes the game.
    /// </summary>
    static TestGame ShowList(int slot)
    {
        var game = new TestGame();
        game.Show(new SaveLoadCtrl()).StartMenu((_, _) => { }, SaveLoadCtrl.SAVE_MODE, slot);
        return game.UntilMenu<SaveLoadCtrl>();
    }

    /// <summary>The texts of a row of the page in the middle of the strip.</summary>
    static string[] Row(TestGame game, int row) =>
    [
        .. game.Active<SaveLoadBanner>().ElementAt(SaveLoadCtrl.numItemsPerPage + row).Descendants().OfType<Label>()
            .Where(label => label.IsActiveInTree && label.Text != "").Select(label => label.Text),
    ];
}
