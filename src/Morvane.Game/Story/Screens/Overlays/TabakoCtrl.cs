/*
 * Plays the cut-in as two sequences, each followed by the caller's callback. StartSeq loads the
 * picture, unfolds it and then darkens the screen; EndSeq folds the picture and then removes the
 * black.
 */
using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Overlays;

/// <summary>A cut-in for a moment of thought: a picture unfolds, and the screen behind it goes black.</summary>
public sealed class TabakoCtrl : Node
{
    public const string PREFAB_PATH = "Prefabs/Adv/Tabako";

    const float StepSeconds = 0.5f;

    /// <summary>
    /// Full width and no height, so the picture opens upwards and downwards from a flat line.
    /// </summary>
    static readonly Vector2 Folded = Vector2.UnitX;

    readonly Image black = new(Shape.Box) { Name = "Black", Size = Canvas.ReferenceSize, Color = Color.Black, Alpha = 0 };
    readonly Image picture = new() { Name = "Picture", Scale = Folded };

    internal TabakoCtrl() => Children = [black, picture];

    public static TabakoCtrl Create(Node parent) => parent.App.Templates.Create<TabakoCtrl>(PREFAB_PATH, parent);

    /// <param name="type">The think-break style, which picks the picture.</param>
    public void StartTabako(Action? shown, int type) => this.Run(StartSeq(type)).Then(shown);

    public void EndTabako(Action? gone) => this.Run(EndSeq()).Then(gone);

    IEnumerable<Wait> StartSeq(int type)
    {
        black.Alpha = 0;
        // Any type other than 1 and 2 gets the common picture.
        string path = type switch { 1 => "Smoke/pirra", 2 => "Smoke/dravel", _ => "Smoke/smoke" };
        // Unfolding waits for the load, or an empty image would be animated.
        yield return this.Run(Loading.Of<Sprite>(path, picture.Show));
        picture.Scale = Folded;
        yield return picture.ScaleTo(1, StepSeconds, Ease.OutCubic);
        // The rate is 1 / 0.5 = 2 per second, so the full fade takes half a second.
        yield return black.FadeTo(1, perSecond: 1 / StepSeconds);
    }

    IEnumerable<Wait> EndSeq()
    {
        yield return picture.ScaleTo(Folded, StepSeconds, Ease.InCubic);
        black.Alpha = 0;
    }
}
