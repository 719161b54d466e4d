/*
 * Makes the story screen ready for a selection and fits the selection into it. SelectionHost calls
 * MakeRoom first, while the screen may not exist yet, and Place once the level is stored in the
 * shared array. Place then chooses by kind: a map goes in front, notebook pages take over the
 * text, and ordinary lists put their caption in the message window.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook.Pages;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>Fits a screen into the story screen: its place in the drawing order, and where the caption and the text go.</summary>
sealed class SelectionPlacement(AdvGraphics graphics, IReadOnlyList<SelectionLevel?> levels)
{
    /// <summary>
    /// Runs from the lowest level up and skips empty ones; MemoForeground relies on that order.
    /// </summary>
    IEnumerable<SelectCtrl> Screens => levels.OfType<SelectionLevel>().Select(level => level.Screen);

    public void MakeRoom(SelectKind kind)
    {
        // Hidden for every kind; those that need the window, such as ordinary lists, show it again
        // in Place.
        graphics.Window.SetMessageWindowVisible(false, isCommand: false);
        graphics.Buttons.ShowForSelection(kind);
        graphics.Keys.TextSkipOff();
    }

    public void Place(int level, string caption, bool isNew)
    {
        var screen = levels[level]!.Screen;
        switch (screen.Kind)
        {
            case MAP:
                // The nearest occupied level counts: for a map on level 2 with level 1 empty, that
                // is level 0.
                PlaceMap(screen, below: levels.Take(level).LastOrDefault(lower => lower is not null)?.Screen);
                break;
            // This one sits inside another node, so it has no place of its own to take among the
            // screens.
            case USEITEM when screen.Parent != graphics.Ui:
                break;
            case USEITEM or TOUCH or TOUCH_EX or LOOK:
                screen.SendToBack();
                break;
            case INVENTORY or PERSON or RESEARCH or DIAGRAM or MEMO:
                PlaceInNotebook(screen);
                RouteText(levels[level]!, caption);
                break;
            case ROOT:
                screen.SendToBack();
                if (isNew)
                    graphics.Window.DispMessageWindow2(true);
                break;
            default:
                screen.SendToBack();
                ShowCaption(caption);
                break;
        }
    }

    void PlaceMap(SelectCtrl map, SelectCtrl? below)
    {
        map.BringToFront();
        if (below is not null)
            map.SiblingIndex = below.SiblingIndex + 1;
        var buttons = graphics.Buttons.Lasting;
        // Lifts the buttons to at least the map's index: with the map at 4, buttons at 2 move to 4
        // and buttons at 6 stay.
        buttons.SiblingIndex = Math.Max(buttons.SiblingIndex, map.SiblingIndex);
    }

    void PlaceInNotebook(SelectCtrl screen)
    {
        screen.SendToBack();
        // Sent back after the page, so the header ends up behind it.
        graphics.MemoTop.SendToBack();
        if (screen is NotebookPage page)
            graphics.MemoTop.SetTab(page.TabNo);
        else
            graphics.MemoTop.Clear();
        MemoForeground();
    }

    // The notebook has just gone to the back, but belongs in front of the screens that it was opened from.
    void MemoForeground()
    {
        // Also leaves when the tab router is the only screen, as there is then nothing to reorder.
        if (Screens.FirstOrDefault(screen => screen.Kind != MEMO)?.SiblingIndex is not { } lowest)
            return;
        foreach (var screen in Screens.Where(screen => !screen.Kind.IsNotebook() && screen.SiblingIndex >= lowest))
            screen.SendToBack();
    }

    void RouteText(SelectionLevel level, string caption)
    {
        // A screen without a text area leaves the text going where it went before.
        if (level.Screen is not ITextPage page)
            return;
        graphics.Message.UseMessage(page.MessageCtrl, page.Prompt, level.Picture);
        page.CaptionText?.Text = caption;
    }

    void ShowCaption(string caption)
    {
        // An ordinary list ends an item mode that a notebook or a place left on.
        if (graphics.Modes.IsModeItem)
        {
            graphics.Window.SetMessageWindowVisible2(true);
            graphics.Modes.EndItem();
        }
        else
        {
            graphics.Window.DispMessageWindow2(true);
        }
        graphics.Message.CurMessageCtrl.SetMessageDirect(caption);
    }
}
