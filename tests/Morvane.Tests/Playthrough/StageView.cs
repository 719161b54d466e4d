using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Presentation.Gauges;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

/// <summary>Puts into words what is on the screen, from the nodes that draw it rather than the engine's notes.</summary>
static class StageView
{
    const float LongestFadeSeconds = 4;

    /// <summary>Backgrounds, portraits, the cover, a cut-in, the zoom and the gauges.</summary>
    public static string Of(TestGame game)
    {
        var stage = game.Engine.Graphics.Stage;
        // A flash may still be dying away on the cover as the script passes a tag.
        var flashing = game.Engine.Graphics.Fades.IsFadeBusy ? stage.GetBGCanvas(StageRig.FADE_LAYER) : null;
        var layers = stage.Descendants().OfType<StageLayer>().Where(layer => layer.Canvas != flashing);
        return string.Join(", ",
        [
            .. layers.Select(layer => Describe(game, layer)).OfType<string>().Order(),
            .. game.Engine.Graphics.Ui.Children.OfType<SkeletonView>().Select(Describe),
            $"zoom {stage.CameraRoot.Depth}",
            .. game.Active<TPSGaugeCtrl>().Select(gauge => $"gauge {gauge.Points.Lit}/{gauge.Points.Max}"),
        ]);
    }

    /// <summary>With the text and the music too, once a tune that is fading out has had its time.</summary>
    public static string AtTurn(TestGame game)
    {
        game.Wait(LongestFadeSeconds);
        return $"{Of(game)}, music {SoundSystemManager.instance.PlayingBgmNo}, \"{game.Message.ReplaceLineEndings("")}\"";
    }

    static string? Describe(TestGame game, StageLayer layer)
    {
        string? shown = layer.Sprite switch
        {
            Picture picture => picture.Name,
            RenderTexture texture =>
                Describe(game.Active<RenderTextureSpine>().Single(view => view.RenderTexture == texture).Find<SkeletonView>()!),
            _ => layer.Find<SkeletonView>() is { } character ? Describe(character) : null,
        };
        return shown is null ? null : $"{layer.Name} {shown} at {(int)layer.X} {(int)layer.Y} x{layer.Scale.X}";
    }

    static string Describe(SkeletonView view) => $"{view.Data.PicturePaths.FirstOrDefault()}:{view.Current()?.Animation.Name}";
}
