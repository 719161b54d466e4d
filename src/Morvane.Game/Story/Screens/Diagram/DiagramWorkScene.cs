using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>An authoring aid that the game never opens: it shows every node of one title's diagram table.</summary>
public sealed class DiagramWorkScene : Canvas
{
    public const string NAME = "DiagramWork";

    readonly DiagramBoard bg;

    public DiagramWorkScene()
    {
        var buttonSize = new Vector2(230, 66);
        Add(Theme.Veil(1));
        bg = Add(new DiagramBoard());
        Add(new PlateButton("再読込", "RELOAD", buttonSize) { Clicked = OnReload }).At(520, 480);
        Add(new PlateButton("保存", "SAVE", buttonSize) { Clicked = OnSave }).At(760, 480);
    }

    public int TitleNo { get; set; } = 25;

    public void Refresh() => bg.Show(TitleNo, _ => true);

    public void OnReload() => Refresh();

    /// <summary>Copies the board back into the table in memory; the packed file stays as it is.</summary>
    public void OnSave()
    {
        foreach (var node in bg.Nodes)
        {
            var row = DiagramInfoList.Instance.Data[node.No];
            (row.X, row.Y) = ((int)node.X, (int)node.Y);
            if (node.Text is not { } text)
                continue;
            row.Name = text.Text;
            if (Vector2.Truncate(text.Size) != DiagramObj.DefaultBox)
                (row.W, row.H) = ((int)text.Width, (int)text.Height);
        }
    }

    protected override void OnStart() => Refresh();
}
