/*
 * Tests the music room's list: moving the cursor over two columns, playing tracks, marking the one
 * that plays, scrolling, and the variant for voices. Open builds a list from any rows and returns
 * once it takes input, while the test of a second visit goes through the extras menu, because it
 * needs the room to be left and entered again. Playback is checked against the sound system, and
 * the caption and mark against the widgets.
 */
using System.Numerics;
using Morvane.Game.Common.Sound;
using Morvane.Game.Extras.Music;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

public sealed class MusicRoomTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cursor_wraps_round_the_two_columns_and_the_room_makes_no_sound_of_its_own()
    {
        // With the music muted, any sample other than zero would be a sound made by the room
        // itself.
        SoundSystemManager.instance.VolumeBGM = 0;
        var room = Open(MusicItems.Data);
        var heard = game.Host.Recording = [];

        // Fifteen tracks in two columns leave 14 alone in the last row. So Up from 0 and from 1
        // both lead to 14, Right stays there, and Up from 14 goes to 12.
        Assert.Equal([14, 14, 0, 1, 14, 12, 13, 14],
            game.Walk(room, Key.Up, Key.Right, Key.Down, Key.Left, Key.Up, Key.Up, Key.Right, Key.Down));
        game.Choose("調査").Press(Key.Escape).Wait(0.5f);

        // Needed because the check of all samples would also pass on an empty recording.
        Assert.NotEmpty(heard);
        Assert.All(heard, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Every_track_can_be_played_and_takes_the_mark()
    {
        var mark = Open(MusicItems.Data).Find<Node>("Mark")!;

        foreach (var item in game.Active<MusicListItem>().ToList())
        {
            game.Click(item).Wait(0.5f);

            Assert.True(game.Plays(SoundData.Bgm(item.Track.No)), item.Track.Title);
            Assert.True(game.Shows($"「{item.Track.Title}」再生中..."));
            // The mark stands 192 to the left of the item that plays, and is fully visible.
            Assert.Equal((item.Position - new Vector2(192, 0), 1), (mark.Position, mark.Alpha));
        }
    }

    [Fact]
    public void A_second_visit_finds_the_cursor_on_the_track_last_played_and_starts_it_if_it_has_stopped()
    {
        // Down moves the cursor off the chosen track before leaving, so finding it on 8 again
        // shows that the track decides, not the last position.
        game.Completed(title: 5, section: 7).OpenExtras().Choose("MUSIC ROOM").Choose("疑惑").Press(Key.Down, Key.Escape);
        var room = game.Find<MusicListCtrl>();
        SoundSystemManager.instance.StopBGM();

        game.Choose("MUSIC ROOM");

        Assert.Same(room, game.Menu<MusicListCtrl>());
        Assert.Equal(8, room.Cursor);
        Assert.True(game.Plays(SoundData.Bgm(11)));
    }

    [Fact]
    public void A_long_list_scrolls_to_the_cursor_and_takes_no_input_meanwhile()
    {
        var room = Open([.. MusicItems.Data, .. MusicItems.Data]);

        // With 30 tracks the first Up wraps from 0 to 28 and starts a scroll. The second comes
        // during it and is dropped, or the cursor would be on 26.
        game.Press(Key.Up, Key.Up);
        Assert.Equal(28, room.Cursor);
        game.Until(() => room.TakesInput);

        // Zero is the lower end of the view.
        Assert.Equal(0, room.View.NormalizedY);
    }

    [Fact]
    public void A_voice_list_plays_nothing_until_asked_and_is_silenced_when_left()
    {
        Open([.. MusicItems.Data2, new("挨拶", 84, IsVoice: true, "ドラヴェルの声")], MusicListType.VOICE);
        Assert.False(game.IsAudible());
        Assert.True(game.Shows("--Voice List--") && !game.Shows("MUSIC ROOM"));

        // The second Return comes after three seconds and has to start the voice anew.
        game.Press(Key.Right, Key.Return).Wait(3).Press(Key.Return);
        Assert.True(game.Shows("ドラヴェルの声"));
        Assert.True(game.Plays(SoundData.Voice(84)));
        game.Press(Key.Escape);

        // Checked without a wait: leaving cuts the voice off at once.
        Assert.False(game.IsAudible());
    }

    MusicListCtrl Open(IReadOnlyList<MusicItem> tracks, MusicListType type = MusicListType.NORMAL)
    {
        MusicListCtrl.Create(game.Show(new Node()), tracks, type, list => list.StartMenu(null));
        return game.Menu<MusicListCtrl>();
    }
}
