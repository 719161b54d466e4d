/*
 * Each call hands a fixed effect number from Definition to the shared SoundSystemManager, so that
 * screens need to know neither the numbers nor the player.
 */
using Morvane.Game.Common.Sound;

namespace Morvane.Game.Common.Ui;

/// <summary>The sounds with which a screen answers the player.</summary>
public static class UiSound
{
    public static void Decide() => SoundSystemManager.instance.PlaySE(Definition.DECIDE_SE_NO);

    public static void Cancel() => SoundSystemManager.instance.PlaySE(Definition.CANCEL_SE_NO);

    public static void Cursor() => SoundSystemManager.instance.PlaySE(Definition.CURSOR_SE_NO);

    public static void Select() => SoundSystemManager.instance.PlaySE(Definition.SELECT_SE_NO);
}
