using Morvane.Game.Common.Ui;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The blinking arrow of a page that waits for the player. It starts hidden.</summary>
public sealed class Prompt : Image
{
    public Prompt() : base(Theme.Arrow)
    {
        Name = nameof(Prompt);
        Animator = new Animator(Theme.FadeOutIn);
        Active = false;
    }
}
