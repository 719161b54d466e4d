/*
 * Checks the saved game from both ends: the bytes a save tag writes, and the state that comes back
 * when a slot is loaded. TwoPages gives a story with two save tags, FullStage one that fills the
 * fields of the record. The tests read slots as Base64 text from the preferences, or through
 * SaveSlots, and replace that text, the script or the save folder to bring about damaged records,
 * missing tags and failed writes. The automatic slot is save01, and several tests make sure that
 * it changes only when it should.
 */
using System.Text;
using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Engine;

public class SnapshotTests
{
    /// <summary>
    /// Flags change on both sides of tag 2. This tells values stored with the tag, such as F9=9,
    /// from those the player reached later, such as F9=10 and SF4=5.
    /// </summary>
    const string TwoPages = """
        1: SAVETAG 1s TEXT "一枚目。" PF
        F9=9 SF3=3 SF4=4 BP "港"
        2: SAVETAG 2s TEXT "二枚目。" PF
        F9=10 SF4=5 TEXT "三枚目。" PF END
        """;

    /// <summary>
    /// Most pictures and sounds have a number of their own, so two fields that changed places in
    /// the record would show up in the comparison.
    /// </summary>
    const string FullStage = """
        F0=-7 F511=8 SF127=9 BP "港" DRB 11s 0 DRC 12s 0 0 DRC 13s 1 0 EXP 14s 1 ANIM 0 1 2 BGMON 15 0 SEON 16 1
        MSGWIN 17 NP "名" MCMD_03 18s 19s 20s -21s KAOWIN 22s MCMD_00 27 MCMD_00 77 MCMD_11 1s 1s 24s 25s 200s 1s
        MCMD_0f 23s MCMD_00 69 MCMD_00 34
        300: SAVETAG 300s PF END
        """;

    [Fact]
    public void A_saved_game_resumes_at_its_last_save_tag_with_the_flags_the_player_has_now()
    {
        using var game = TestGame.Assembled(TwoPages).ReadUntil("三枚目。");

        game.Restart().Continue();

        Assert.Equal("二枚目。", game.Message);
        // F9 goes back to its value at the tag, but SF4 keeps the later 5: system flags belong to
        // the player and not to the slot.
        Assert.Equal((9, 3, 5), (game.Flags[9], game.Engine.Flags.SFlag[3], game.Engine.Flags.SFlag[4]));
        Assert.Contains("TitleNo=1 ChapterNo=1(load) 港 2030/04/05 06:07", game.Log);
    }

    [Fact]
    public void Looking_into_slots_leaves_the_last_snapshot_alone()
    {
        using var game = TestGame.Assembled(TwoPages).ReadUntil("二枚目。");
        int[] systemFlags = new int[5];

        // Slot 1 holds a record and slot 2 none, so both kinds of look must leave the last
        // snapshot as it was.
        SaveSlots.GetSnapshotSF(1, systemFlags);
        SaveSlots.GetSnapshotInfo(2);

        Assert.Equal([0, 0, 0, 3, 4], systemFlags);
        Assert.Equal(Slot(game, 1), SaveSlots.TmpSaveDataString);
    }

    [Fact]
    public void The_record_has_its_fields_in_order()
    {
        using var game = PlayFullStage();
        int[] flags = new int[512], systemFlags = new int[128];
        (flags[0], flags[511], systemFlags[127]) = (-7, 8, 9);

        // The record opens with its version, title and chapter. The 31 does not come from the
        // script: it is No1 of entry 1 in the animation table that PlayFullStage packs.
        byte[] expected =
        [
            .. Ints(1, 1, 1), .. Text("港"), .. Text("2030/04/05 06:07"), .. Ints(300), .. Ints(flags), .. Ints(systemFlags),
            .. Ints(11, 12, 13, 31, 0, 14, 0, 15, 16, 17), .. Text("名"), .. Ints(18, 19, 20, -21, 22, 1, 1, 0, 0, 1, 23),
            .. Ints(0, 1, 0, 0, 24, 0, 0, 25, 0, 0, 200, 0), .. Ints(1, 0, 1),
        ];

        Assert.Equal(expected, Convert.FromBase64String(Slot(game, 1)));
        Assert.Equal(Slot(game, 1), SaveSlots.TmpSaveDataString);
    }

    [Fact]
    public void Loading_a_slot_copies_it_whole_into_the_automatic_slot()
    {
        using var game = PlayFullStage();
        string saved = Slot(game, 1);
        game.App.Preferences.SetString("save05", saved);
        // The automatic slot is emptied first, so its content afterwards can only come from
        // loading slot 5.
        game.App.Preferences.SetString("save01", "");

        // The new script has the label for tag 300 but no SAVETAG, so the resumed game does not
        // write the slot again before it is compared.
        game.Install("300: PF END").Continue(5);

        Assert.Equal([saved, saved], [Slot(game, 1), Slot(game, 5)]);
    }

    [Fact]
    public void Loading_brings_back_the_sounds_and_the_gauge_but_not_the_name_plate()
    {
        // The sounds, the gauge and the name are all set before tag 1. A resumed game starts
        // behind them, so whatever is there must have come from the record.
        using var game = TestGame.Assembled("""
            BGMON 2 0 SEON 5 1 F285=2 F286=3 MCMD_00 74 NP "名前" 1: SAVETAG 1s TEXT "頁" PF END
            """).UntilShown("名前");

        game.Restart().Continue().UntilPage().Wait(1);

        Assert.Equal((2, 5), (SoundSystemManager.instance.PlayingBgmNo, SoundSystemManager.instance.PlayingSeNo));
        Assert.Equal((true, false), (game.Shows("TURNS"), game.Shows("名前")));
    }

    [Fact]
    public void What_has_been_replaced_is_left_out_of_the_saved_game()
    {
        // Each thing set early is replaced before the tag: the command background 2 by background
        // 1, and the looping effect 5 by the single effect 6. The portrait is gone by then as
        // well.
        using var game = TestGame.Assembled("DRC 1s 0 0 EXP 2s 0 MCMD_0f 2s DRB 1s 0 SEON 5 1 SEON 6 0 SAVETAG 1s PF END");

        var stage = SaveSlots.Load(1)!.Stage;

        Assert.Equal((0, 0), (stage.Portraits[0].Body, stage.Portraits[0].Expression));
        Assert.Equal((1, 0, 0), (stage.Background, stage.CommandBackground, stage.LoopingEffect));
    }

    [Theory]
    [InlineData("", "no data")]
    [InlineData("not Base64!", "no data")]
    [InlineData("AQA=", "no data")]
    [InlineData("AQAAAAEAAAABAAAA/////w8=", "no data")]
    [InlineData("cut short", "no data")]
    [InlineData("AgAAAA==", "different version data")]
    public void A_damaged_record_is_an_empty_slot_and_spoils_no_other(string text, string place)
    {
        using var game = TestGame.Assembled(TwoPages).ReadUntil("二枚目。");
        // Taking off four characters leaves valid Base64 whose record ends too early, which is a
        // different failure from text that cannot be decoded.
        game.App.Preferences.SetString("save02", text == "cut short" ? Slot(game, 1)[..^4] : text);

        Assert.Equal(new(0, 0, place, ""), SaveSlots.GetSnapshotInfo(2));
        Assert.Equal(new(1, 1, "港", "2030/04/05 06:07"), SaveSlots.GetSnapshotInfo(1));
        // Starting from the damaged slot begins the section at its first page instead of failing.
        Assert.Equal("一枚目。", game.Start(slot: 2).Message);
    }

    [Fact]
    public void A_slot_whose_tag_is_gone_is_refused_and_the_automatic_save_kept()
    {
        using var game = TestGame.Assembled(TwoPages);
        // Slot 5 gets the record of tag 1 before the story reaches tag 2, so the two slots differ
        // and a wrong copy would be noticed.
        game.App.Preferences.SetString("save05", Slot(game, 1));
        string automatic = Slot(game.ReadUntil("二枚目。"), 1);

        // The new script knows tag 2 but not tag 1. The load has to fail before slot 5 is copied
        // over the automatic one.
        game.Install("2: PF END").Continue(5).UntilShown("no save tag 1");

        Assert.Equal(automatic, Slot(game, 1));
    }

    [Fact]
    public void A_failed_automatic_save_is_logged_each_time_and_told_once()
    {
        using var game = new TestGame().Install(TwoPages);
        // A plain file takes the place of the folder, so no save can be written there.
        game.Folder.Write("data/saves", "a file where the folder should be");

        game.Start().UntilShown("オートセーブできませんでした").Wait(1).Click("OK");
        game.Until(() => !game.Shows("オートセーブ")).ReadUntil("三枚目。");

        // The story passes two save tags, hence two lines in the log, although the window was
        // shown for the first alone.
        Assert.Equal(2, game.Errors.Count(line => line.Contains("automatic save")));
    }

    static TestGame PlayFullStage() => new TestGame()
        .Pack("Adv/Tbl/anim_info_brelk.json", """{"data":[{},{"No1":31,"No2":32,"Life":1}]}"""u8.ToArray())
        .Install(FullStage).Start().UntilPage();

    static string Slot(TestGame game, int slot) => game.App.Preferences.GetString($"save{slot:D2}", "");

    static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// One byte of length stands before the UTF-8 bytes, so 港 takes 1 + 3 = 4 bytes. The length
    /// counts bytes, not characters.
    /// </summary>
    static byte[] Text(string text) => [(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)];
}
