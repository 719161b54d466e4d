/*
 * Makes a flash out of repeated white fades in a tint, alternating between a rise and a fall until
 * the count is used up. Start begins the first rise, and Exec, called once a frame, moves on when
 * the phase is over.
 */
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;

namespace Morvane.Game.Story.Presentation.Stage.Motions;

/// <summary>Raises and drops a tinted cover a number of times; each phase waits for its own ramp and for its fade.</summary>
sealed class ColourFlash(Fades fades, Transition fade)
{
    FlashStatus status;
    Color tint;
    int count;
    float rate, step;

    enum FlashStatus
    {
        FLASH_STATUS_IDLE,
        FLASH_STATUS_FLASH,
        FLASH_STATUS_FLASH2,
    }

    public bool IsRunning => status != FlashStatus.FLASH_STATUS_IDLE;

    /// <summary>
    /// For a time of 3, step is 0.25 and this gives 4; the first rise alone gets the 3 itself.
    /// </summary>
    int PhaseFrames => (int)(1 / step);

    public void Start(int time, int flashes, Color colour)
    {
        (step, count, tint) = (1f / (time + 1), flashes, colour);
        Rise(time);
    }

    public void Exec()
    {
        if (status == FlashStatus.FLASH_STATUS_FLASH)
        {
            rate += step;
            // The fade can be the later of the two, since it is also busy while its picture loads.
            if (rate >= 1 && !fade.IsBusy)
                Fall();
        }
        else if (status == FlashStatus.FLASH_STATUS_FLASH2)
        {
            rate -= step;
            if (rate <= 0 && !fade.IsBusy)
                RepeatOrEnd();
        }
    }

    void Rise(int frames)
    {
        (status, rate) = (FlashStatus.FLASH_STATUS_FLASH, 0);
        fades.DrawFade(white: true, Fades.PLAIN, frames, tint);
    }

    void Fall()
    {
        (status, rate) = (FlashStatus.FLASH_STATUS_FLASH2, 1);
        fades.EraseFade(Fades.PLAIN, PhaseFrames);
    }

    void RepeatOrEnd()
    {
        // The count is tested after a fall, so 3 gives three flashes, and 0 still gives one.
        if (--count > 0)
        {
            Rise(PhaseFrames);
            return;
        }
        status = FlashStatus.FLASH_STATUS_IDLE;
        fades.EraseFade(TransitionType.CUT, 0);
    }
}
