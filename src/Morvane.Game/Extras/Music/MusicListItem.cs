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

    /// <param name="status">Above 0 the entry shows its title and can be played.</param>
    public MusicListItem(MusicItem track, int status)
    {
        (Track, Status, Size) = (track, status, PlateSize);
        title = Add(Theme.Text(status != 0 ? track.Title : "？？？？？？？？", 36, Alignment.MiddleLeft).At(-150, 0));
        Sprites = Plates;
    }

    public MusicItem Track { get; }
    public int Status { get; }

    protected override void ShowState()
    {
        base.ShowState();
        title.Color = State == ButtonState.Pressed ? Color.White : Dimmed;
    }
}
