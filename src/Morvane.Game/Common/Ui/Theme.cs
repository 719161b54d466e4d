using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>The colours, shapes and small parts that every template is built from.</summary>
public static class Theme
{
    /// <summary>How far a plate's side leans for each pixel of its height.</summary>
    public const float Lean = 0.26f;

    public const float RuleWidth = 2;

    public static readonly Color Night = Color.Hex(0x0d1626);
    public static readonly Color Slate = Color.Hex(0x22344a);
    public static readonly Color Brass = Color.Hex(0xc9a267);
    public static readonly Color Paper = Color.Hex(0xf4ecdc);

    /// <summary>The body of plates and bands that lie over a picture, which shows faintly through.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.88f);

    /// <summary>The thing under the cursor.</summary>
    public static readonly Color Amber = Color.Hex(0xf2b35b);

    /// <summary>Text that is out of reach or of second rank.</summary>
    public static readonly Color Mist = Color.Hex(0x8494a8);

    /// <summary>The dark body of windows and panels, with a thin rule and brass corners.</summary>
    public static readonly Shape Panel = new((pen, size) =>
    {
        const float Inset = 12, Corner = 28;
        pen.Rectangle(Vector2.Zero, size, Ink.Linear(Vector2.Zero, size with { X = 0 }, Color.Lerp(Night, Slate, 0.55f), Night));
        pen.Rectangle(new Vector2(Inset), size - new Vector2(2 * Inset), Ink.Stroke(Brass.WithAlpha(0.55f), RuleWidth));
        var (near, far) = (new Vector2(Inset), size - new Vector2(Inset));
        pen.Polygon(Brass, near, near + new Vector2(Corner, 0), near + new Vector2(0, Corner));
        pen.Polygon(Brass, far, far - new Vector2(Corner, 0), far - new Vector2(0, Corner));
    });

    /// <summary>An amber triangle that points down; turn the widget for the other directions.</summary>
    public static readonly Shape Arrow = new(
        (pen, size) => pen.Polygon(Amber, Vector2.Zero, size with { Y = 0 }, size with { X = size.X / 2 }), new Vector2(36, 26));

    /// <summary>
    /// The slow pulse of cursors and arrows. It moves in a few steps, so that a screen which only waits is seldom redrawn.
    /// </summary>
    public static readonly Clip FadeOutIn =
        new("FadeOutIn", 1.6f, Loops: true, (node, t) => node.Alpha = 0.4f + 0.2f * MathF.Round(6 * Math.Abs(t - 0.5f)))
        {
            AutoPlay = true,
        };

    static readonly Shape Ground = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Ink.Linear(Vector2.Zero, size with { X = 0 }, Color.Lerp(Night, Slate, 0.45f), Night));
        Beam(size.X * 0.62f, width: 420);
        Beam(size.X * 0.62f + 460, width: 90);

        void Beam(float x, float width)
        {
            float foot = x - size.Y * Lean;
            pen.Polygon(Paper.WithAlpha(0.025f), new(x, 0), new(x + width, 0), new(foot + width, size.Y), new(foot, size.Y));
        }
    });

    /// <summary>A slanted plate, with a thin edge if a colour is given for one.</summary>
    public static Shape Plate(Color fill, Color? edge = null) => new((pen, size) =>
    {
        float lean = size.Y * Lean;
        ReadOnlySpan<Vector2> corners = [new(lean, 0), size with { Y = 0 }, size with { X = size.X - lean }, size with { X = 0 }];
        pen.Polygon(fill, corners);
        if (edge is { } color)
            pen.Polygon(Ink.Stroke(color, RuleWidth), corners);
    });

    public static Label Text(string text, float size, Alignment alignment = Alignment.MiddleCenter) =>
        new(text, size) { Color = Paper, Alignment = alignment };

    /// <summary>The small English words that go with a Japanese label.</summary>
    public static Label Caption(string text, float size = 18, Alignment alignment = Alignment.MiddleCenter) =>
        new(text, size) { Color = Brass, Alignment = alignment, Tracking = size / 8 };

    /// <summary>A remark of second rank.</summary>
    public static Label Note(string text, float size = 22, Alignment alignment = Alignment.MiddleCenter) =>
        new(text, size) { Color = Mist, Alignment = alignment };

    public static Image Rule(float width) => new(Shape.Box) { Color = Brass, Size = new Vector2(width, RuleWidth) };

    /// <summary>A screen's title with its caption and a rule below; it runs to the right from its position.</summary>
    public static Node Heading(string title, string caption, float ruleWidth)
    {
        var text = Text(title, 52, Alignment.MiddleLeft);
        return new Node
        {
            Name = "Heading",
            Children =
            [
                text,
                Caption(caption, 22, Alignment.MiddleLeft).At(text.PreferredSize.X + 28, -12),
                Rule(ruleWidth).At(ruleWidth / 2, -48),
            ],
        };
    }

    /// <summary>Darkens the whole plane and keeps the pointer from everything behind it.</summary>
    public static Image Veil(float opacity = 0.72f) =>
        new(Shape.Box) { Name = "Veil", Size = Canvas.ReferenceSize, Color = Night.WithAlpha(opacity), CatchesPointer = true };

    /// <summary>The ground of a screen that fills the plane: night, with two slanted beams of light across it.</summary>
    public static Image Backdrop() => new(Ground) { Name = "Backdrop", Size = Canvas.ReferenceSize, CatchesPointer = true };

    /// <summary>The pulsing arrow that stands before the entry under the cursor.</summary>
    public static Image Marker() => new(Arrow) { Name = "Marker", Rotation = 90, Animator = new Animator(FadeOutIn) };

    /// <summary>Puts a pulsing marker or frame in its place; one that has moved starts its pulse afresh.</summary>
    public static void MoveCursorTo(this Node cursor, Vector2 place)
    {
        if (cursor.Position != place)
            cursor.Animator?.Play(FadeOutIn.Name);
        cursor.Position = place;
    }

    public static PlateButton BackButton(Action clicked) =>
        new("戻る", "BACK", new Vector2(210, 72)) { Name = "Back", Clicked = clicked };

    public static ScrollBar ScrollBar(ScrollView view, float height) =>
        new(view, new Image(Shape.Box) { Color = Brass, Width = -18 })
        {
            Size = new Vector2(28, height),
            Children = [new Image(Shape.Box) { Anchor = Anchor.Fill, Width = -26, Color = Brass.WithAlpha(0.35f) }],
        };

    /// <summary>Places a node inside an initialiser list.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }
}
