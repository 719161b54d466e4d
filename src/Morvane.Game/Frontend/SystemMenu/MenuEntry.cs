/*
 * Extends the plate button of the system menu with an icon stroked from path data. The constants
 * hold the drawings, and MenuCtrl passes one of them to the constructor, which makes it a shape of
 * 60 by 60 beside the left-aligned texts. ShowState then keeps the icon in the caption's colour
 * whenever the button's state is shown.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.SystemMenu;

/// <summary>An entry of the system menu: a plate with a line drawing before its label.</summary>
sealed class MenuEntry : PlateButton
{
    // The drawings are path data in a square of 60.
    public const string Bookmark = "M15 5H45V55L30 43L15 55Z M23 17H37 M23 26H37";

    public const string OpenBook = "M30 16Q18 8 4 11V47Q18 44 30 52Q42 44 56 47V11Q42 8 30 16V52 "
        + "M11 22Q18 22 23 25 M11 32Q18 32 23 35 M49 22Q42 22 37 25 M49 32Q42 32 37 35";

    public const string Compass = Rim + "M42 18L35 35L18 42L25 25Z M25 25L35 35";

    public const string Helm = "M11 30A19 19 0 1 0 49 30A19 19 0 1 0 11 30Z M24 30A6 6 0 1 0 36 30A6 6 0 1 0 24 30Z "
        + "M30 2V24 M30 36V58 M2 30H24 M36 30H58 M10 10L26 26 M34 34L50 50 M50 10L34 26 M26 34L10 50";

    public const string LifeRing = Rim + "M17 30A13 13 0 1 0 43 30A13 13 0 1 0 17 30Z "
        + "M12 12L21 21 M39 39L48 48 M48 12L39 21 M21 39L12 48";

    public const string Lighthouse = "M19 56L24 22H36L41 56 M11 56H49 M20 22H40 M25 22V12L30 5L35 12V22 M23 33H37 M21 44H39 "
        + "M17 12L4 7 M17 17L4 21 M43 12L56 7 M43 17L56 21";

    /// <summary>
    /// A circle of radius 26 about the centre (30, 30), made of two half arcs. The closing Z and
    /// the space let another drawing's path follow directly.
    /// </summary>
    const string Rim = "M4 30A26 26 0 1 0 56 30A26 26 0 1 0 4 30Z ";

    readonly Image? icon;

    /// <summary>
    /// The width of 0 is a placeholder for the layout, as MenuCtrl sets the column's width after
    /// adding the entry.
    /// </summary>
    public MenuEntry(string label, string caption, string drawing) : base(label, caption, new Vector2(0, 96))
    {
        Label.Alignment = Caption.Alignment = Alignment.MiddleLeft;
        (Label.X, Caption.X) = (-112, -110);
        // The stroke is white so that the image's own colour can tint it.
        var lines = new Shape((pen, _) => pen.Path(drawing, Ink.Stroke(Color.White, 3)), new Vector2(60));
        icon = Add(new Image(lines) { X = -175 });
    }

    protected override void ShowState()
    {
        base.ShowState();
        // The base class shows its first state before the drawing exists.
        icon?.Color = Caption.Color;
    }
}
