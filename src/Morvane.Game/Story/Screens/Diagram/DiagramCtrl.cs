using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>The style of a diagram's texts: centred on their box, and free to overflow it.</summary>
static class DiagramCtrl
{
    const float LineSpacing = 0.8f;

    public static void SetTextProperty(Label text, int fontSize, int color)
    {
        MsgCtrl.SetTextProperty(text, fontSize, color, LineSpacing);
        text.Alignment = Alignment.MiddleCenter;
    }
}
