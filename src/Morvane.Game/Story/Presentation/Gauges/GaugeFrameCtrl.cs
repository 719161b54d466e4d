/*
 * Draws the band behind the point gauges, with one set of name tags for the questioning pair and
 * another for the turn gauge. The frame starts transparent, and Show picks the set and fades it
 * in. GaugeHost owns it: Suspend and Resume hide and return the same frame, whereas End is final.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>The band along the top of the screen that carries the gauges and names them.</summary>
public sealed class GaugeFrameCtrl : Node
{
    public const string PREFAB_PATH = "Prefabs/Adv/GaugeFrame";

    const float BandHeight = 112;

    static readonly Shape Band = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Theme.Glass);
        pen.Rectangle(new Vector2(0, size.Y - Theme.RuleWidth), size with { Y = Theme.RuleWidth }, Theme.Brass);
    });

    readonly Node forPair;
    readonly Node forTurns;

    public GaugeFrameCtrl()
    {
        (Name, Alpha) = (nameof(GaugeFrameCtrl), 0);
        // GaugeHost puts the frame at 480, so the band's middle lies at 484 and its edges at 428
        // and 540. A change of BandHeight moves both edges unless Y is adjusted too.
        Add(new Image(Band) { Size = Canvas.ReferenceSize with { Y = BandHeight }, Y = 4 });
        forPair = Add(new Node { Children = [Tag("信用", "TRUST", -545), Tag("追及", "QUESTIONING", 0), Tag("核心", "TRUTH", 545)] });
        forTurns = Add(new Node { Children = [Tag("残りの手数", "TURNS LEFT", 0)] });
    }

    public static GaugeFrameCtrl Create(Node parent) => parent.App.Templates.Create<GaugeFrameCtrl>(PREFAB_PATH, parent);

    /// <summary>
    /// Sets both groups each time, so a frame already on screen can change from one kind to the
    /// other.
    /// </summary>
    public void Show(bool isTurnGauge)
    {
        (forPair.Active, forTurns.Active) = (!isTurnGauge, isTurnGauge);
        this.FadeIn();
    }

    /// <summary>Fades the frame out and destroys it.</summary>
    public void End() => this.FadeOut(Destroy);

    /// <summary>
    /// Only fades: the node and its choice of tags remain for Resume.
    /// </summary>
    public void Suspend() => this.FadeOut();

    public void Resume() => this.FadeIn();

    static Image Tag(string name, string caption, float x)
    {
        const float Gap = 14, Padding = 34;
        var (text, english) = (Theme.Text(name, 24), Theme.Caption(caption, 16));
        var (textWidth, englishWidth) = (text.PreferredSize.X, english.PreferredSize.X);
        // The plate fits its measured texts. With widths of 48 and 60 it is 48 + 14 + 60 + 68 =
        // 190 wide; the name is centred at -37 and the caption at 31, which leaves the gap of 14
        // between them and 34 at either end.
        return new Image(Theme.Plate(Theme.Night, Theme.Brass))
        {
            Size = new Vector2(textWidth + Gap + englishWidth + 2 * Padding, 38),
            Children = [text.At(-(Gap + englishWidth) / 2, 0), english.At((Gap + textWidth) / 2, -2)],
        }.At(x, -60);
    }
}
