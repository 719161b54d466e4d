using Morvane.Game.Common.Settings;
using Morvane.Game.Story.Presentation;

namespace Morvane.Game.Story.Engine.Flow;

/// <summary>How fast the story plays just now, from the settings and the auto and skip switches.</summary>
public sealed class PlaySpeed(AdvGraphics graphics)
{
    public const int TEXT_SPEED_MAX = 255;

    const int TRANSITION_FRAMES = 40;
    const int SKIPPED_TRANSITION_FRAMES = 3;
    const int MIN_AUTO_PAGE_FRAMES = 10;
    const int AUTO_PAGE_FRAME_RANGE = 50;

    /// <summary>Skipping counts as automatic play.</summary>
    public bool autoPlay => graphics.Keys.IsAutoPlayKey() || skipPlay;

    public bool skipPlay => graphics.Keys.IsSkipPlayKey();

    public int TextSpeed
    {
        get
        {
            if (skipPlay)
                return TEXT_SPEED_MAX;
            int step = autoPlay
                ? PlayerPrefsWrapper.GetInt(PrefKey.AUTO_TEXT_SPEED, PrefValueDefault.AUTO_TEXT_SPEED)
                : PlayerPrefsWrapper.GetInt(PrefKey.TEXT_SPEED, PrefValueDefault.TEXT_SPEED);
            return FromSetting(step);
        }
    }

    /// <summary>The frames a background takes to slide.</summary>
    public int ScrollSpeed => Shorten(ScriptedScrollFrames == 0 ? TRANSITION_FRAMES : ScriptedScrollFrames);

    /// <summary>The frames a background or a portrait takes to come or go.</summary>
    public int TransitionSpeed => Shorten(TRANSITION_FRAMES);

    public float TimeScale => skipPlay ? (float)TRANSITION_FRAMES / SKIPPED_TRANSITION_FRAMES : 1;

    internal int ScriptedScrollFrames { get; set; }

    /// <summary>Automatic play turns the pages of the main window only; the notebook's screens always wait.</summary>
    internal bool TurnsPages => autoPlay && graphics.Message.IsUseMainMessage;

    internal int AutoPageFrames => skipPlay ? 0 : PageFrames(TextSpeed);

    /// <summary>The text speed that a step of the settings stands for.</summary>
    public static int FromSetting(int step) => step * TEXT_SPEED_MAX / PrefValueMax.TEXT_SPEED;

    /// <summary>How long automatic play leaves a finished page standing.</summary>
    public static int PageFrames(int textSpeed) =>
        (TEXT_SPEED_MAX - textSpeed) * AUTO_PAGE_FRAME_RANGE / TEXT_SPEED_MAX + MIN_AUTO_PAGE_FRAMES;

    /// <summary>The length of a transition, which skipping cuts short.</summary>
    internal int Shorten(int frames) => skipPlay ? SKIPPED_TRANSITION_FRAMES : frames;
}
