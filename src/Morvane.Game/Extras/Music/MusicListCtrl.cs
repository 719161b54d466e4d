/*
 * Runs a track list from its creation to playback. Create has Fill make the rows before it hands
 * the list over; Setup then starts the first music track, and later choices go from Decide through
 * Select to Play. curBGMNo, the number last played, ties these together: Play uses it to tell a
 * new track from a repeated one, and Resume to find the row to return to.
 */
using System.Numerics;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Music;

/// <summary>The music room. It makes no sound but the track chosen, which plays on when the room is left.</summary>
public sealed partial class MusicListCtrl : GridScreen
{
    public const string PREFAB_PATH = "Prefabs/Pass/MusicList";

    const int EntriesPerFrame = 8;
    const float MarkFadePerSecond = 2;

    static readonly Vector2 MarkOffset = new(-192, 0);

    MusicListItem[] items = [];
    /// <summary>
    /// Null until something has been played; it then equals no track number, so Resume finds no row
    /// and leaves the cursor alone.
    /// </summary>
    int? curBGMNo;

    static SoundSystemManager Sound => SoundSystemManager.instance;

    /// <summary>Makes a hidden list over the next frames and hands it over.</summary>
    public static void Create(Node parent, IReadOnlyList<MusicItem> tracks, MusicListType type, Action<MusicListCtrl> created) =>
        parent.App.Templates.CreateAsync<MusicListCtrl>(PREFAB_PATH, parent,
            list => list.Run(list.Fill(tracks, type)).Then(() => created(list)), loaderName: "MusicListCtrlLoader");

    /// <summary>Comes back to the track last played, and starts it again if something else has stopped it.</summary>
    public override void Resume(Action<int>? ended)
    {
        if (Array.FindIndex(items, item => item.Track.No == curBGMNo) is >= 0 and var last)
        {
            Cursor = last;
            if (items[last].Track is { IsVoice: false } track)
                Sound.PlayBGM(track.No);
        }
        base.Resume(ended);
    }

    protected override void Setup()
    {
        // Forgetting the last number makes Play treat the first track as new, so that its mark,
        // music and message are all set. An empty list or a voice list starts silent.
        curBGMNo = null;
        base.Setup();
        if (items is [{ Track.IsVoice: false } first, ..])
            Play(first);
    }

    protected override void Move(Direction direction) => Cursor = Neighbour(direction);

    protected override void OnEntryPointedAt() { }

    /// <summary>
    /// Only voice rows change the message here; on music rows it keeps naming the track that is
    /// playing.
    /// </summary>
    protected override void OnCursorMoved()
    {
        base.OnCursorMoved();
        imageCursor.MoveCursorTo(items[Cursor].Position);
        if (items[Cursor].Track is { IsVoice: true } voice)
            message.Text = voice.Description;
    }

    protected override void Decide() => Select(Cursor);

    protected override void Cancel()
    {
        Sound.StopVoice();
        SuspendMenuSeq(CANCELLED);
    }

    /// <summary>
    /// The cursor and the mark were added to the view before any row, so they are brought to the
    /// front once the rows exist, or the plates would cover them.
    /// </summary>
    IEnumerable<Wait> Fill(IReadOnlyList<MusicItem> tracks, MusicListType type)
    {
        if (type == MusicListType.VOICE)
            (caption.Active, caption2.Active, title.Text) = (false, true, "--Voice List--");
        items = [.. tracks.Select(track => new MusicListItem(track, status: 1))];
        yield return this.Run(SetupList(items, EntriesPerFrame));
        imageCursor.BringToFront();
        mark.BringToFront();
    }

    /// <summary>
    /// An index outside the list gives null, which fails the pattern just as a status of 0 does,
    /// and nothing is played.
    /// </summary>
    void Select(int index)
    {
        if (items.ElementAtOrDefault(index) is { Status: > 0 } item)
            Play(item);
    }

    /// <summary>
    /// Choosing the music that already plays changes nothing, so it does not start over, while a
    /// voice is spoken again each time.
    /// </summary>
    void Play(MusicListItem item)
    {
        var track = item.Track;
        bool isNew = track.No != curBGMNo;
        curBGMNo = track.No;
        if (isNew)
        {
            (mark.Position, mark.Alpha) = (item.Position + MarkOffset, 0);
            mark.FadeTo(1, MarkFadePerSecond);
        }

        if (track.IsVoice)
        {
            Sound.PlayVoice(track.No);
        }
        else if (isNew)
        {
            Sound.PlayBGM(track.No);
            message.Text = $"「{track.Title}」再生中...";
        }
    }
}
