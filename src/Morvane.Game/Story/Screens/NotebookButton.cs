using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>The button by which a screen offers the notebook beside its own choices.</summary>
sealed class NotebookButton : KeyedButton
{
    static readonly Shape Mark = new((pen, size) =>
    {
        pen.Circle(size / 2, size.X / 2, Theme.Night);
        pen.Circle(size / 2, size.X / 2 - 3, Theme.Amber);
    }, new Vector2(26));

    readonly Image mark;

    public NotebookButton(Action<SelectItem?> chosen) : base("手帳", "NOTEBOOK", "左Ctrl")
    {
        Clicked = () => chosen(Item);
        mark = Add(new Image(Mark) { Name = "Mark" }).At(100, 38);
    }

    /// <summary>The script's notebook choice, if it has made one.</summary>
    public SelectItem? Item { get; set; }

    public void Reset() => (Item, Active) = (null, false);

    /// <summary>Appears if there is a notebook choice.</summary>
    public void Offer(bool marked) => (Active, mark.Active) = (Item != null, marked);
}
