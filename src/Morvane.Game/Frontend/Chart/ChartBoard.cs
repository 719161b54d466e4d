using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Chart;

/// <summary>The scrolling part of the chart: one title's nodes, and the marker on the section under the cursor.</summary>
sealed class ChartBoard : CursorScrollView
{
    /// <summary>How far below the board's top the tables' origin lies.</summary>
    public const float OriginDepth = 444;

    const float Margin = 61, RestingMargin = 66;

    readonly List<DiagramObj> nodes = [];
    readonly Image imageCursor = new(Outline(Ink.Stroke(Theme.Amber, 8))) { Anchor = Anchor.Top };
    readonly Image glow = new(Outline(Theme.Amber.WithAlpha(0.3f))) { Anchor = Anchor.Fill, Animator = new(Theme.FadeOutIn) };

    // Only the glow pulses: the cards have brass edges of their own, among which a dimmed outline would be lost.
    public ChartBoard() : base(Margin, RestingMargin) => Content.Add(imageCursor).Add(glow);

    /// <summary>The nodes that can be started, in the table's order.</summary>
    public IReadOnlyList<DiagramObj> Sections { get; private set; } = [];

    public IReadOnlyList<ChartNeighbours> Neighbours { get; private set; } = [];

    public void Show(IEnumerable<(int No, DiagramInfo Row)> rows)
    {
        Clear();
        nodes.AddRange(rows.Select(each => DiagramObj.Create(each.Row, each.No)));
        Content.Size = new Vector2(CalcContentsWidth(), CalcContentsHeight());
        NormalizedY = 1;
        nodes.ForEach(SetDiagramObjParent);

        Sections = nodes.FindAll(node => node.Button is not null);
        Neighbours = ChartNeighbours.MakeCursorMat([.. Sections.Select(node => node.Position)]);
        imageCursor.Active = Sections.Count > 0;
        imageCursor.BringToFront();
    }

    public void Mark(DiagramObj section)
    {
        if (imageCursor.Position != section.Position)
            glow.Animator!.Play(Theme.FadeOutIn.Name);
        (imageCursor.Position, imageCursor.Size) = (section.Position, section.Size);
    }

    static Shape Outline(Ink ink) => new((pen, size) =>
    {
        const float Lean = 18;
        pen.Polygon(ink, new(Lean, 0), size with { Y = 0 }, size with { X = size.X - Lean }, size with { X = 0 });
    });

    void Clear()
    {
        nodes.ForEach(node => node.DestroyNow());
        nodes.Clear();
    }

    void SetDiagramObjParent(DiagramObj node)
    {
        (node.Anchor, node.Y) = (Anchor.Top, node.Y - OriginDepth);
        Content.Add(node);
    }

    float CalcContentsWidth() =>
        nodes.Select(node => node.X + node.Width / 2).Append(Width / 2).Max()
        - nodes.Select(node => node.X - node.Width / 2).Append(-Width / 2).Min();

    float CalcContentsHeight()
    {
        float top = nodes.Select(node => node.Y + node.Height / 2).Append(-Height / 2).Max();
        float bottom = nodes.Select(node => node.Y - node.Height / 2).Append(Height / 2).Min();
        return Math.Max(top - bottom, Height) + 2 * Margin;
    }
}
