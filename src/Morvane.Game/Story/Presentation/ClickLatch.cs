namespace Morvane.Game.Story.Presentation;

/// <summary>Keeps a click until the end of the frame in which it is first read, and never beyond the frame after it.</summary>
public sealed class ClickLatch
{
    bool clicked;
    bool isStale;

    public void Set() => (clicked, isStale) = (true, false);

    public bool Read()
    {
        isStale = true;
        return clicked;
    }

    /// <summary>To be called at the end of every frame.</summary>
    public void Age() => (clicked, isStale) = (clicked && !isStale, true);
}
