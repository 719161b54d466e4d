using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Chart;

/// <summary>The scrolling part of the chart: one title's nodes, and the marker on the section under the cursor.</summary>
sealed class ChartBoard : CursorScrollView
{
    /// <summary>How far below the board's top the tables' origin lies.</summary>
    public const float OriginDepth = 444;

    const float Margin = 61, RestingMargin = 66;

    static readonly Shape Marker = new((pen, size) =>
    {
        const float Lean = 18;
        ReadOnlySpan<Vector2> corners = [new(Lean, 0), size with { Y = 0 }, size with { X = size.X - Lean }, size with { X = 0 }];
        pen.Polygon(Theme.Amber.WithAlpha(0.16f), corners);
        pen.Polygon(Ink.Stroke(Theme.Amber, 6), corners);
    });

    readonly List<DiagramObj> nodes = [];
    readonly Image imageCursor;

    public ChartBoard() : base(Margin, RestingMargin)
    {
        ClampsGoal = true;
        imageCursor = Content.Add(new Image(Marker) { Anchor = Anchor.Top, Animator = new Animator(Theme.FadeOutIn) });
    }

    /// <summary>The nodes that can be started, in the table's order.</summary>
    public IReadOnlyList<DiagramObj> Sections { get; private set; } = [];

    public IReadOnlyList<ChartNeighbours> Neighbours { get; private set; } = [];

    public void Show(IEnumerable<(int No, DiagramInfo Row)> rows)
    {
        nodes.ForEach(node => node.DestroyNow());
        nodes.Clear();
        nodes.AddRange(rows.Select(each => DiagramObj.Create(each.Row, each.No)));
        Content.Size = CalcContentsSize();
        NormalizedY = 1;
        foreach (var node in nodes)
        {
            (node.Anchor, node.Y) = (Anchor.Top, node.Y - OriginDepth);
            Content.Add(node);
        }

        Sections = nodes.FindAll(node => node.Button is not null);
        Neighbours = ChartNeighbours.Of([.. Sections.Select(node => node.Position)]);
        imageCursor.Active = Sections.Count > 0;
        imageCursor.BringToFront();
    }

    public void Mark(DiagramObj section)
    {
        if (imageCursor.Position != section.Position)
            imageCursor.Animator!.Play(Theme.FadeOutIn.Name);
        (imageCursor.Position, imageCursor.Size) = (section.Position, section.Size);
    }

    Vector2 CalcContentsSize()
    {
        var (min, max) = (new Vector2(-Width, Height) / 2, new Vector2(Width, -Height) / 2);
        foreach (var node in nodes)
            (min, max) = (Vector2.Min(min, node.Position - node.Size / 2), Vector2.Max(max, node.Position + node.Size / 2));
        return new Vector2(max.X - min.X, Math.Max(max.Y - min.Y, Height) + 2 * Margin);
    }
}
