using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>The words of a choice, shrunk if need be to fit their plate: light and rimmed, or dark on a lit plate.</summary>
sealed class ChoiceLabel : Label
{
    public ChoiceLabel(string text, float width, Alignment alignment) : base(text)
    {
        SelectCtrl.SetTextProperty(this, fontSize: 42, color: 0, centered: false);
        (Name, Size, Alignment) = ("Text", new Vector2(width, 64), alignment);
        Light(false);
    }

    public void Light(bool lit)
    {
        Color = lit ? Theme.Night : Color.White;
        MsgCtrl.SetTextOutline(this, on: !lit);
    }
}
