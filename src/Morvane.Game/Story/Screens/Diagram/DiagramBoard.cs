using Morvane.Game.Common.Resources;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>The dark board on which the nodes of a title's diagram are laid out, later rows over earlier ones.</summary>
public sealed class DiagramBoard : Node
{
    readonly List<DiagramObj> nodes = [];

    public DiagramBoard() => Add(new Image(ManagedResources.Load<Sprite>("Memo/board")) { Y = -25 });

    public IReadOnlyList<DiagramObj> Nodes => nodes;

    /// <summary>Builds the nodes anew, for the rows whose number passes <paramref name="isShown"/>.</summary>
    public void Show(int title, Predicate<int> isShown)
    {
        nodes.ForEach(node => node.DestroyNow());
        nodes.Clear();

        // The chart of sections may have left another title's rows in the table.
        DiagramInfoList.SetTitle(title);
        foreach (var (no, row) in DiagramInfoList.Instance.Data.Index())
        {
            if (!row.HasNode || !isShown(no))
                continue;
            var node = Add(DiagramObj.Create(row, no));
            node.Button?.Clicked = () => App.Log.Write($"Clicked Object(Param={node.Param})");
            nodes.Add(node);
        }
    }
}
