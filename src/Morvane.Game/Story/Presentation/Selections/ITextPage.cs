using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>A selection screen with a text area of its own, which takes the story's text while the screen is up.</summary>
public interface ITextPage
{
    MsgCtrl MessageCtrl { get; }

    Node Prompt { get; }

    /// <summary>Shows the selection's caption.</summary>
    Label? CaptionText => null;

    /// <summary>Shows the portraits that the script draws while the screen is up.</summary>
    Image? ItemCurrent => null;
}
