using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>A node of a diagram or chart: a picture, a text or a picture button, as its table row says.</summary>
public sealed class DiagramObj : Node
{
    public static readonly Vector2 DefaultBox = new(100);

    const int FontSize = 34;

    DiagramObj(DiagramInfo info, int no) => (Name, No, Type, Param) = ($"DiagramObj{no}", no, info.Type, info.Param);

    /// <summary>The number of its row.</summary>
    public int No { get; }

    public DiagramType Type { get; }
    public int Param { get; }

    /// <summary>The picture of a picture button, once it is loaded; nothing else of a node takes the pointer.</summary>
    public Button? Button { get; private set; }

    public Label? Text { get; private set; }

    /// <summary>Builds the node of a row that has one, as a root of the scene: the caller moves it onto its board.</summary>
    /// <param name="completed">Told when the node is in place: at once, unless its picture is loaded in the background.</param>
    public static DiagramObj Create(DiagramInfo info, int no, Action<DiagramObj>? completed = null, bool sync = true)
    {
        var node = new DiagramObj(info, no);
        node.App.Scenes.Root.Add(node);
        if (info.Type == DiagramType.Text)
            node.Complete(node.Text = DiagramText(info), info, completed);
        else if (sync)
            node.Complete(node.Picture(ManagedResources.Load<Sprite>(info.Name)), info, completed);
        else
            node.Run(node.LoadSprite(info, completed));
        return node;
    }

    static Label DiagramText(DiagramInfo info)
    {
        var text = new Label(info.Name) { Size = info is { W: 0, H: 0 } ? DefaultBox : new Vector2(info.W, info.H) };
        DiagramCtrl.SetTextProperty(text, FontSize, color: 0);
        return text;
    }

    IEnumerable<Wait> LoadSprite(DiagramInfo info, Action<DiagramObj>? completed) =>
        Loading.Of<Sprite>(info.Name, sprite => Complete(Picture(sprite), info, completed));

    Image Picture(Sprite? sprite)
    {
        Button = Type == DiagramType.PictureButton ? new Button() : null;
        var image = Button ?? new Image();
        image.Show(sprite);
        return image;
    }

    void Complete(Node widget, DiagramInfo info, Action<DiagramObj>? completed)
    {
        (Size, Position) = (Add(widget).Size, new Vector2(info.X, info.Y));
        completed?.Invoke(this);
    }
}
