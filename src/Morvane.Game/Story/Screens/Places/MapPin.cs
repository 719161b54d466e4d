using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>A destination on the map screen. Its picture hangs from the place, so that a name can stand below the dot.</summary>
sealed class MapPin : Button
{
    /// <summary>How far below the picture's top edge the place lies.</summary>
    const float DotDepth = 24;

    static readonly Shape DefaultPlate = Dot(Theme.Night, Theme.Brass);
    static readonly Shape DefaultPlateOn = Dot(Theme.Amber, Theme.Night);

    /// <param name="file">Empty for the plain pin, which also stands in for a picture that can't be loaded.</param>
    public MapPin(string file)
    {
        Name = file;
        Sprites = ManagedResources.Load<Sprite>(file) is { } unlit
            ? new(unlit, Pressed: ManagedResources.Load<Sprite>(file + "_on"))
            : new(DefaultPlate, Pressed: DefaultPlateOn);
        SetNativeSize();
        Pivot = Pivot with { Y = 1 - DotDepth / Height };
        Animator = new Animator(
            new Clip("Rest", 0, Loops: false, (pin, _) => pin.Y = 0) { When = (SelectCtrl.AnimIdx, 0) },
            Bobbing.UpDown with { When = (SelectCtrl.AnimIdx, 1) });
    }

    static Shape Dot(Color fill, Color edge) => new((pen, size) =>
    {
        pen.Circle(size / 2, 20, edge);
        pen.Circle(size / 2, 16, fill);
        pen.Circle(size / 2, 6, edge);
    }, new Vector2(2 * DotDepth));
}
