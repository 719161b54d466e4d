using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>Holds the choice and investigation screens, one on each nesting level.</summary>
public sealed class SelectionHost
{
    public const int LEVELS = 5;

    /// <summary>Some screen is taking input.</summary>
    public bool IsCtrlEnabled => false;

    /// <summary>The engine adds items to, and starts, only a level that holds a screen.</summary>
    public bool HasScreen(int level) => true;

    public void CreateSelect(SelectKind kind, int level, string caption, Action onLoad) => onLoad();

    public void SetSelectItem(int level, string name, int address, int number, int key, int width, int height) { }

    public void StartSelect(int level, SelectResultCallback onResult) { }

    public void ClearSelect() { }

    public void SelectExec() { }

    public void SetSelectCentering(bool on) { }

    public void SetSelectSpecial(bool on) { }
}
