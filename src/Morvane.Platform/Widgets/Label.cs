using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Widgets;

/// <summary>
/// Text aligned in the node's rectangle, which it may overflow unless told otherwise. A label without a size is simply
/// aligned to its position.
/// </summary>
public class Label : Node
{
    TextLayout? layout;
    Vector2 laidOutFor;

    public Label(string text = "", float fontSize = 32) => (Text, FontSize) = (text, fontSize);

    public string Text { get; set => Restyle(ref field, value); }
    public float FontSize { get; set => Restyle(ref field, value); }

    /// <summary>The colour of the characters that no tag colours.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public Outline? Outline { get; set => Set(ref field, value); }
    public Alignment Alignment { get; set => Restyle(ref field, value); }

    /// <summary>Lines follow each other at 1.8 × <see cref="FontSize"/> × this.</summary>
    public float LineSpacing { get; set => Restyle(ref field, value); } = 0.75f;

    /// <summary>Extra pixels between characters.</summary>
    public float Tracking { get; set => Restyle(ref field, value); }

    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;
    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>Whether lines that would reach below the rectangle are left out.</summary>
    public bool Truncates { get; set => Restyle(ref field, value); }

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get; set => Restyle(ref field, value); }

    public float MinFontSize { get; set => Restyle(ref field, value); } = 10;

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 PreferredSize => Layout.Size;

    TextLayout Layout
    {
        get
        {
            if ((Wraps || Truncates || BestFit) && laidOutFor != Extent)
                DropLayout();
            return layout ??= LayOut();
        }
    }

    Vector2 Justification => new((int)Alignment % 3 / 2f, (int)Alignment / 3 / 2f);

    internal override void Draw(Painter painter, float alpha)
    {
        if (Text.Length == 0)
            return;
        painter.BeginContent(Bounds);
        Layout.Draw(painter, (Extent - Layout.Size) * Justification, Color, alpha, Outline);
    }

    protected override void OnDestroy() => DropLayout();

    TextLayout LayOut()
    {
        var room = laidOutFor = Extent;
        var characters = RichText.Read(Text, ReadsTags);
        var unbounded = new Vector2(Wraps ? room.X : float.MaxValue, float.MaxValue);
        var style = new TextStyle(FontSize, 1, LineSpacing, Tracking, Justification.X, unbounded);
        for (float size = FontSize - 1; BestFit && size >= MinFontSize && Overflows(style); size--)
            style = style with { Scale = size / FontSize };
        return new TextLayout(App.Font, characters, Truncates ? style with { MaxSize = unbounded with { Y = room.Y } } : style);

        bool Overflows(TextStyle tried) =>
            new TextLayout(App.Font, characters, tried).Size is var needed && (needed.X > room.X || needed.Y > room.Y);
    }

    void Restyle<T>(ref T storage, T value)
    {
        if (Set(ref storage, value))
            DropLayout();
    }

    void DropLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
