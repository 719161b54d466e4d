/*
 * Keeps the callback handed to StartMenu and reports 0 to it whenever Exec, which the owner must
 * call, finds button B triggered.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Menu;

/// <summary>The system menu of the story screen.</summary>
public sealed class MenuCtrl : Node
{
    Action<int>? endCallback;

    public void StartMenu(Action<int> onEnd, AdvGame engine, int mode) => endCallback = onEnd;

    public void Exec()
    {
        if (Pad.IsTriggered(Pad.BUTTON_B))
            endCallback?.Invoke(0);
    }
}
