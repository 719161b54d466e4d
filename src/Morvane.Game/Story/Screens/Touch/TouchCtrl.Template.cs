using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Touch;

public sealed partial class TouchCtrl
{
    readonly Button missArea = new() { Name = "Miss", Size = Canvas.ReferenceSize };
    readonly Node areas = new() { Name = "Areas" };
    readonly Button buttonL = SideButton("L", side: -1);
    readonly Button buttonR = SideButton("R", side: 1);
    readonly KeyedButton buttonBack;
    readonly TouchPointer pointer = new() { Name = "Pointer" };

    // Front to back, the areas take a click in the order in which the pointer tests them.
    internal TouchCtrl()
    {
        Alpha = 0;
        buttonBack = KeyedButton.Back(() => Choose(itemCancel));
        // L gets no cap: the story screen takes that key for the backlog.
        buttonR.Add(KeyHints.KeyCap("R")).At(-30, 60);
        Children = [missArea, areas, buttonL, buttonR, new HintBand("指し示す", "POINT IT OUT", y: -440), buttonBack, pointer];
    }

    static Button SideButton(string name, int side) => new()
    {
        Name = name,
        Sprite = Theme.Plate(Theme.Glass, Theme.Brass),
        Size = new Vector2(130, 120),
        X = side * 860,
        Animator = new Animator(Theme.FadeOutIn),
        Children = [new Image(Theme.Arrow) { Rotation = 90 * side, Scale = new Vector2(1.6f) }],
    };
}
