using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Screens;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>One nesting level: its screen, and where the cursor was when the player last answered the same list.</summary>
sealed class SelectionLevel(SelectCtrl screen)
{
    const int NoCursor = -1;

    // 0 until a list has been started.
    uint checksum;

    public SelectCtrl Screen => screen;

    public int Cursor { get; set; } = NoCursor;

    /// <summary>The menu or the backlog has taken the input from the screen.</summary>
    public bool IsInterrupted { get; set; }

    /// <summary>The screen's picture area as its template made it, if it has one.</summary>
    public ItemPicture? Picture { get; } =
        screen is ITextPage { ItemCurrent: { } image } ? new ItemPicture(image, image.Y, image.Sprite) : null;

    public void ForgetCursorIfListChanged()
    {
        uint current = screen.GetCRC();
        if (checksum == 0 || checksum != current)
            Cursor = NoCursor;
        checksum = current;
    }
}
