using Morvane.Game.Common.Ui;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The blinking arrow of a page that waits for the player. It starts hidden.</summary>
public sealed class Prompt : Image
{
    /// <summary>The speed at which a prompt is played; its pulse then keeps time with the cursors'.</summary>
    public const float Speed = 0.5f;

    public Prompt() : base(Theme.Arrow)
    {
        Name = nameof(Prompt);
        Animator = new Animator(Theme.FadeOutIn with { Seconds = Theme.FadeOutIn.Seconds * Speed });
        Active = false;
    }
}
