using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>One picture of the stage, with a wipe of its own.</summary>
public sealed class StageLayer : Image
{
    public StageLayer(string name) => (Name, Material) = (name, new WipeMaterial());

    /// <summary>The opacity of the picture alone, not of what stands on it.</summary>
    public float Opacity { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Holds no picture rather than a transparent one, which would cost as much to draw as any other.</summary>
    public void Blank() => Sprite = null;

    /// <summary>Undoes any fade or wipe; the tint stays.</summary>
    public void ResetRawImage()
    {
        Opacity = 1;
        this.BGEraseTransitionInit(TransitionType.CUT);
    }
}
