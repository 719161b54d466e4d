using Morvane.Platform.Input;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Util;

/// <summary>Gives a widget a screen's own pointer handlers. Each replaces the one that its event had.</summary>
public sealed class EventTriggerHandler(Node widget)
{
    public void SetPointerEnterHandler(Action<PointerEvent>? handler) => widget.PointerEnter = handler;

    public void SetPointerExitHandler(Action<PointerEvent>? handler) => widget.PointerExit = handler;

    public void SetPointerClickHandler(Action<PointerEvent>? handler) => widget.PointerClick = handler;

    public void SetPointerDownHandler(Action<PointerEvent>? handler) => widget.PointerDown = handler;

    public void SetPointerUpHandler(Action<PointerEvent>? handler) => widget.PointerUp = handler;
}
