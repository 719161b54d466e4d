using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>The families of selection kinds that the host treats alike.</summary>
static class SelectKinds
{
    public static bool IsNotebookPage(this SelectKind kind) => kind is INVENTORY or PERSON or RESEARCH or DIAGRAM;

    public static bool IsNotebook(this SelectKind kind) => kind.IsNotebookPage() || kind is USEITEM or MEMO;

    /// <summary>A screen on which the player picks a spot of a picture.</summary>
    public static bool IsPlace(this SelectKind kind) => kind is MAP or TOUCH or TOUCH_EX or LOOK;

    /// <summary>Whether that answer puts the notebook away.</summary>
    public static bool ClosesNotebook(this SelectKind kind, bool chosen) => chosen ? kind == USEITEM : kind.IsNotebookPage();

    /// <summary>Whether that answer leaves the player on the belongings page.</summary>
    public static bool StaysOnBelongings(this SelectKind kind, bool chosen) => kind == (chosen ? INVENTORY : USEITEM);
}
