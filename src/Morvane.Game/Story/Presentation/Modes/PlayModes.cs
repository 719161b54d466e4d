namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>What lies over the story for a while: the system menu, the backlog, the no-UI view and the notebook.</summary>
public sealed class PlayModes
{
    /// <param name="onEnd">Gets the menu's result: 0 to resume, negative to leave the section.</param>
    public void StartSysMenu(Action<int> onEnd, int menuMode) => onEnd(0);

    public void StartTextLog(Action onEnd) => onEnd();

    public void StartNoUI(Action onEnd) => onEnd();

    public void StartMemo(Action onClosed) { }

    public void EndMemo() { }

    public void MenuExec() { }

    public void TextLogExec() { }

    public void NoUIExec() { }

    public void MemoExec() { }
}
