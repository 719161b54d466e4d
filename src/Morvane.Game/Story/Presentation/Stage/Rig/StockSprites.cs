/*
 * Loads the stage's plain pictures on demand and keeps them for later calls.
 */
using Morvane.Game.Common.Resources;
using Morvane.Platform.Drawing;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>The plain pictures of the stage, each loaded when it is first asked for.</summary>
public sealed class StockSprites
{
    /// <summary>
    /// Public because Fades loads these two by path, over several frames, when the change is not a
    /// cut.
    /// </summary>
    public const string BLACK_PATH = "Bg/bg999";
    public const string WHITE_PATH = "Bg/bg998";

    /// <summary>
    /// A failed load leaves null here, so the next call tries again.
    /// </summary>
    Sprite? blankBG, blackBG, whiteBG, blankCH;

    public Sprite? GetBlankBGSprite() => blankBG ??= ManagedResources.Load<Sprite>("Bg/bg000");

    public Sprite? GetBlackBGSprite() => blackBG ??= ManagedResources.Load<Sprite>(BLACK_PATH);

    public Sprite? GetWhiteBGSprite() => whiteBG ??= ManagedResources.Load<Sprite>(WHITE_PATH);

    public Sprite? GetBlankCHSprite() => blankCH ??= ManagedResources.Load<Sprite>("Ch/ch000");
}
