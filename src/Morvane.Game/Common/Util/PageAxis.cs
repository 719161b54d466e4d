using Morvane.Game.Common.Ui;

namespace Morvane.Game.Common.Util;

/// <summary>The pages along one axis of a snapping scroll view, whose position runs from 0 to 1.</summary>
sealed class PageAxis
{
    const int FewestPagesToWrap = 4;
    const float DecidedSwipe = 0.2f;

    public int Pages { get; set => field = Math.Max(value, 1); } = 1;
    public int Index { get; set => field = ButtonCursor.Wrap(value, Pages); }
    public bool WrapAround { get; set; }

    public float Position => PerPage * Index;

    float PerPage => Pages > 1 ? 1f / (Pages - 1) : 1;

    /// <summary>Picks the nearest page, or the next one after a short but decided swipe.</summary>
    public void UpdateIndex(float from, float to)
    {
        int nearest = (int)MathF.Round(to / PerPage);
        if (nearest == Index && Math.Abs(to - from) > PerPage * DecidedSwipe)
            nearest += Math.Sign(to - from);
        Index = Math.Clamp(nearest, 0, Pages - 1);
    }

    /// <summary>Leaves an end page for its twin: the first mirrors the last but one, and the last the second.</summary>
    public bool CheckWrapAround()
    {
        if (!WrapAround || Pages < FewestPagesToWrap || (Index > 0 && Index < Pages - 1))
            return false;

        Index = Index == 0 ? Pages - 2 : 1;
        return true;
    }
}
