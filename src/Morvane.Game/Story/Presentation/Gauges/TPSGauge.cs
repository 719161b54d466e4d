using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>A gauge's row of nine markers.</summary>
public sealed class TPSGauge : Node
{
    public const int MaxPoints = 9;

    readonly TPSGaugePoint[] pointList;

    public TPSGauge(bool isLeft)
    {
        var skeleton = ManagedResources.Load<SkeletonData>(TPSGaugePoint.SkeletonPath);
        if (skeleton is null)
            App.Log.Error($"the animation {TPSGaugePoint.SkeletonPath} is missing");
        pointList = [.. Enumerable.Range(0, MaxPoints).Select(_ => Add(new TPSGaugePoint(skeleton, isLeft)))];
    }

    /// <summary>The distance from one marker to the next; negative for a row that runs to the left.</summary>
    public float Step { get; set; }

    public bool IsComplete => Array.TrueForAll(pointList, point => point.IsComplete);

    public void SetStatus(GaugePoints points)
    {
        foreach (var (index, point) in pointList.Index())
        {
            (point.Active, point.X) = (index < points.Max, Step * index);
            if (point.Active && index < points.Lit)
                point.On();
            else if (point.Active)
                point.Off();
        }
    }

    /// <summary>Lights or puts out the markers that lie between two counts.</summary>
    public void Change(int litBefore, int litAfter)
    {
        foreach (var (index, point) in pointList.Index())
        {
            if ((index < litBefore) == (index < litAfter))
                continue;
            if (index < litAfter)
                point.Appear();
            else if (index == 0 && Step < 0)
                point.Disappear2();
            else
                point.Disappear();
        }
    }
}
