/*
 * Shows one selectable point whose look follows the button state. ShowState passes the state to
 * SetItemNameVisible, which switches the name plate and the marker's sprite together, while the
 * animator separately chooses rest or bobbing by the AnimIdx parameter. The side given to the
 * constructor mirrors both plate and marker.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>A point of the look screen: a ring, which under the cursor becomes a magnifying glass and a name.</summary>
sealed class LookPoint : Button
{
    const float Diameter = 112, PlateX = 16, Padding = 29;

    /// <summary>Points often stand in a row, so the name hangs below it and hides none of them.</summary>
    const float PlateY = -76;

    static readonly Shape Ring = new((pen, size) =>
    {
        pen.Circle(size / 2, 29, Theme.Night.WithAlpha(0.7f));
        pen.Circle(size / 2, 22, Ink.Stroke(Theme.Paper, 4));
        pen.Circle(size / 2, 7, Theme.Amber);
    }, new Vector2(Diameter));

    /// <summary>
    /// The night strokes are drawn first and are 6 wider than the amber ones over them, which
    /// leaves an outline of 3 on either side.
    /// </summary>
    static readonly Shape Glass = new((pen, size) =>
    {
        var (center, grip) = (size / 2, Vector2.Normalize(new Vector2(-1, 1)));
        pen.Circle(center, 34, Theme.Paper.WithAlpha(0.18f));
        pen.Line(center + grip * 36, center + grip * 72, Theme.Night, 18);
        pen.Circle(center, 34, Ink.Stroke(Theme.Night, 14));
        pen.Line(center + grip * 34, center + grip * 69, Theme.Amber, 12);
        pen.Circle(center, 34, Ink.Stroke(Theme.Amber, 8));
    }, new Vector2(Diameter));

    static readonly Shape NamePlate = Theme.Plate(Theme.Night.WithAlpha(0.92f), Theme.Amber);

    readonly Image marker;
    readonly Image plate;

    public LookPoint(string name, bool labelOnLeft)
    {
        // A name of four characters has a plate 314 wide with its centre at 16 + 157 = 173, so it
        // runs from 16 to 330, or from -330 to -16 on the left.
        float side = labelOnLeft ? -1 : 1, width = PlateWidth(name.Length);
        Size = new Vector2(Diameter);
        plate = Add(new Image(NamePlate)
        {
            Name = "Plate",
            Size = new Vector2(width, 72),
            Position = new Vector2(side * (PlateX + width / 2), PlateY),
            CatchesPointer = true,
            Children = [new ChoiceLabel(name, width - 2 * Padding, labelOnLeft ? Alignment.MiddleRight : Alignment.MiddleLeft)],
        });
        marker = Add(new Image(Ring) { Scale = new Vector2(side, 1) });
        // The rest clip puts the marker back to height 0, where bobbing may have left it off
        // centre. Bobbing poses the marker and not the button, so the name plate keeps still.
        Animator = new Animator(
            new Clip("Rest", 0, Loops: false, (_, _) => marker.Y = 0) { When = (SelectCtrl.AnimIdx, 0) },
            Bobbing.UpDown with { Pose = (_, t) => Bobbing.UpDown.Pose(marker, t), When = (SelectCtrl.AnimIdx, 1) });
    }

    protected override void ShowState() => SetItemNameVisible(State == ButtonState.Pressed);

    void SetItemNameVisible(bool visible) => (plate.Active, marker.Sprite) = (visible, visible ? Glass : Ring);

    /// <summary>
    /// Widths go in steps: three characters already take 314, and seven or more share 368, of which
    /// the padding leaves 310 for the label.
    /// </summary>
    static float PlateWidth(int characters) => characters switch
    {
        0 => 0,
        <= 2 => 146,
        <= 6 => 314,
        _ => 368,
    };
}
