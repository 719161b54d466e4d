using System.Numerics;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The invisible strip to the left of the main text, where a click turns the page as one on the text does.</summary>
public sealed class MsgTouchCtrl : Node
{
    readonly ClickLatch tap = new();

    public MsgTouchCtrl()
    {
        Name = nameof(MsgTouchCtrl);
        PointerClick = _ => tap.Set();
    }

    public bool IsMessageForward() => tap.Read();

    public void SetSizePosition(Vector2 size, Vector2 position) => (Size, Position) = (size, position);

    protected override void LateUpdate() => tap.Age();
}
