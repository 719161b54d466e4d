using Morvane.Game.Story.Engine;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>The notebook's header, with the tabs that lead from one page to another.</summary>
public sealed class MemoTopCtrl : Node
{
    public bool IsEnabled => false;

    public static MemoTopCtrl Create(Node parent, AdvGame engine) => parent.Add(new MemoTopCtrl());

    public void Clear() { }

    public void SetTab(int tab) { }

    public int GetTab(int tab) => 0;
}
