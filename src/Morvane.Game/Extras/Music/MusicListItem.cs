/*
 * Shows one track as a plate whose text brightens when pressed. MusicListCtrl reads Track and
 * Status to decide what to play, and places its cursor frame and mark by the entry's position.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Music;

/// <summary>One entry of the music room.</summary>
public sealed class MusicListItem : Button
{
    public static readonly Vector2 PlateSize = new(496, 80);

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    static readonly ButtonSprites Plates = new(
        Normal: Theme.Plate(Color.Hex(0x070c16).WithAlpha(0.92f), Theme.Brass.WithAlpha(0.35f)),
        Pressed: Theme.Plate(Theme.Slate));

    readonly Label title;

    public MusicListItem(MusicItem track, int status)
    {
        (Track, Size) = (track, PlateSize);
        // The text starts 150 left of the middle, which leaves room for the mark that
        // MusicListCtrl centres at -192.
        title = Add(Theme.Text("", 36, Alignment.MiddleLeft).At(-150, 0));
        Sprites = Plates;
        // Comes last because SetStatus writes to the label and reads the track.
        SetStatus(status);
    }

    public MusicItem Track { get; }
    public int Status { get; private set; }

    /// <param name="status">Above 0 the entry shows its title and can be played.</param>
    public void SetStatus(int status) => (Status, title.Text) = (status, status != 0 ? Track.Title : "？？？？？？？？");

    protected override void ShowState()
    {
        base.ShowState();
        title.Color = State == ButtonState.Pressed ? Color.White : Dimmed;
    }
}
