using Morvane.Game.Common.Sound;

namespace Morvane.Game.Story.Engine.Saves;

/// <summary>What the script has put on the stage, kept up to date by the opcodes so that a saved game can rebuild it.</summary>
/// <remarks>Switches are integers, as the record stores them.</remarks>
public sealed class SavedStage
{
    public const int PORTRAIT_SLOTS = 3;

    public string Place { get; set; } = "";
    public int Background { get; set; }

    /// <summary>The background shown instead while a command list is open.</summary>
    public int CommandBackground { get; set; }

    public IReadOnlyList<SavedPortrait> Portraits { get; } = [new(), new(), new()];
    public int Music { get; set; }
    public int LoopingEffect { get; set; }
    public int MessageWindow { get; set; }
    public string NamePlate { get; set; } = "";
    public int FaceWindow { get; set; }
    public int TextFullScreen { get; set; }
    public int SelectAlignment { get; set; }
    public int SelectSpecial { get; set; }
    public int TPSGauge { get; set; }
    public int TurnGauge { get; set; }

    // The area of touch selections, in pixels from the top left corner.
    public int TouchX { get; set; }
    public int TouchY { get; set; }
    public int TouchW { get; set; } = 1920;
    public int TouchH { get; set; } = 1080;

    internal void PlaySounds()
    {
        if (Music != 0)
            SoundSystemManager.instance.PlayBGM(Music);
        if (LoopingEffect != 0)
            SoundSystemManager.instance.PlaySE(LoopingEffect, loop: true);
    }
}
