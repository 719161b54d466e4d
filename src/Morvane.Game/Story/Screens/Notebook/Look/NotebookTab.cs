using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Look;

/// <summary>An index tab on the book's top edge. The open one is of a piece with the page; the others lie behind it.</summary>
sealed class NotebookTab : Button
{
    /// <summary>The tab of the open page is the one that can't be chosen.</summary>
    public const ButtonState Open = ButtonState.Disabled;

    const float FirstX = -722, StepX = 276, CenterY = 461, Shoulder = 20, Sunk = 12;

    static readonly Vector2 TabSize = new(272, 100);
    static readonly Color Buff = Color.Hex(0xc8b38c), Shade = Color.Hex(0xa08860);

    static readonly ButtonSprites Papers = new(
        Normal: new Shape((pen, size) => Outline(pen, size, Ink.Linear(Vector2.Zero, size with { X = 0 }, Buff, Shade), Sunk)),
        Disabled: new Shape((pen, size) => Outline(pen, size, Stationery.Page, sunk: 0)));

    static readonly ButtonSprites Glow = new(
        Normal: null, Highlighted: new Shape((pen, size) => Outline(pen, size, Ink.Stroke(Theme.Amber, 6), Sunk)));

    readonly Label label;
    readonly Label caption;

    public NotebookTab(NotebookSection section)
    {
        label = Add(Theme.Text("", 36));
        caption = Add(Theme.Caption("", 16));
        Badge = Add(new Image(Theme.Plate(Stationery.RedInk, Theme.Paper))
        {
            Name = "Badge",
            Active = false,
            Size = new Vector2(84, 34),
            Children = [Theme.Text("NEW", 19)],
        }).At(92, 46);
        (Section, Size, Position, Sprites) = (section, TabSize, PlaceOf(section.Tab), Papers);
    }

    public NotebookSection Section
    {
        set => (label.Text, caption.Text) = (value.Label, value.Caption);
    }

    /// <summary>Marks a page with something unread.</summary>
    public Node Badge { get; }

    /// <summary>The part of a page that lies over a tab of the header and takes the pointer for it.</summary>
    public static Button Grip(int no, Action clicked) =>
        new() { Name = $"Tab{no}", Size = TabSize, Position = PlaceOf(no), Sprites = Glow, Clicked = clicked };

    protected override void ShowState()
    {
        base.ShowState();
        bool isOpen = State == Open;
        (label.Y, caption.Y) = isOpen ? (12, -24) : (6, -28);
        (label.Color, caption.Color) = (Theme.Night, isOpen ? Stationery.RedInk : Theme.Night);
    }

    static Vector2 PlaceOf(int no) => new(FirstX + no * StepX, CenterY);

    static void Outline(Pen pen, Vector2 size, Ink ink, float sunk) =>
        pen.Polygon(ink, size with { X = 0 }, new(Shoulder, sunk), new(size.X - Shoulder, sunk), size);
}
