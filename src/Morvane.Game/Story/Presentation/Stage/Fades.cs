/*
 * Covers the stage with a black or white picture and uncovers it again, by a cut, a fade, a wipe
 * or a skeletal cross cut. Drawing and erasing first supersede the running change, then either set
 * both covers at once or start a sequence on the one transition. The flash works through the same
 * two methods and watches the same transition, but its phases advance only when FadeExec is
 * called, whereas the stage node runs the sequences. Both covers get the same treatment
 * throughout.
 */
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Presentation.Stage.Motions;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion.Skeletal;
using static Morvane.Game.Story.Presentation.Stage.Rig.TransitionType;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The black or white cover over the stage, and the flash.</summary>
public sealed class Fades
{
    /// <summary>The type of an even fade.</summary>
    public const int PLAIN = 1;

    const string CROSS_CUT_PATH = Skeletons.FOLDER + "/ui_cut_cross";

    readonly AdvGraphics graphics;
    readonly Transition transition;
    readonly ColourFlash flash;
    readonly StageLayer[] covers;
    SkeletonView? crossCut;

    public Fades(AdvGraphics graphics)
    {
        this.graphics = graphics;
        transition = new(graphics.Stage);
        flash = new(this, transition);
        // StageRig builds both of these layers in its constructor, so neither lookup gives null.
        covers = [graphics.Stage.GetBGImage(StageRig.FADE_LAYER)!, graphics.Stage.GetBGOImage(StageRig.FADE_LAYER)!];
    }

    /// <summary>
    /// The flash is asked too, because its own ramp can outlast the fade that it started.
    /// </summary>
    public bool IsFadeBusy => transition.IsBusy || flash.IsRunning;

    public void SetBO(int type, int frames) => DrawFade(white: false, type, frames, Color.White);

    public void SetWO(int type, int frames) => DrawFade(white: true, type, frames, Color.White);

    public void SetBI(int type, int frames) => EraseFade(type, frames);

    public void SetWI(int type, int frames) => EraseFade(type, frames);

    /// <summary>
    /// The frame count has no effect here: a cross cut lasts as long as its animation.
    /// </summary>
    public void SetBlackOutMask() => SetBO(CROSS_CUT, 1);

    public void SetBlackInMask() => EraseFade(CROSS_CUT, 1);

    public void DrawFade(bool white, int type, int frames, Color tint)
    {
        BeginChange();
        // ResetRawImage keeps the tint, so it is set anew for each draw; otherwise a white-out
        // after a red flash would come out red.
        foreach (var cover in covers)
            cover.Color = tint;
        if (type == CUT)
            Cover(white ? graphics.Stage.Stock.GetWhiteBGSprite() : graphics.Stage.Stock.GetBlackBGSprite());
        else
            transition.Start(DrawFadeSeq(white ? StockSprites.WHITE_PATH : StockSprites.BLACK_PATH, type, frames));
    }

    public void EraseFade(int type, int frames)
    {
        BeginChange();
        // A cross cut gets Uncover as its callback, so the cover goes near the start of the
        // animation and the skeleton hides the stage from then on as it sees fit.
        if (type == CUT)
            Uncover();
        else
            transition.Start(type == CROSS_CUT ? CrossCut("in", started: Uncover) : EraseFadeSeq(type, frames));
    }

    /// <summary>Flashes in a colour given from 0 to 255; each rise and fall takes about <paramref name="time"/> frames.</summary>
    public void Flash(int time, int count, int red, int green, int blue) =>
        flash.Start(time, count, new Color(red / 255f, green / 255f, blue / 255f));

    public void FadeExec() => flash.Exec();

    void BeginChange()
    {
        // Even a cut supersedes, or the old sequence would go on changing the covers. That
        // sequence can no longer remove its skeleton, so it is removed here.
        transition.Supersede();
        RemoveCrossCut();
    }

    IEnumerable<Wait> DrawFadeSeq(string path, int type, int frames)
    {
        foreach (var wait in Loading.Of<Sprite>(path, Cover))
            yield return wait;
        // Cover has just shown the picture whole; hiding it before the next wait keeps it from
        // appearing for a frame.
        foreach (var cover in covers)
        {
            if (IsWipe(type))
                cover.BGDrawTransitionInit(type);
            else
                cover.Opacity = 0;
        }
        foreach (var wait in type == CROSS_CUT ? CrossCut("out") : Transition.CountDown(frames, Step))
            yield return wait;
        // Sets the same picture again for the sake of the reset, which leaves it fully opaque and
        // unwiped whatever the last step's rounding gave. After a cross cut, this is what first
        // shows the cover.
        Cover(covers[0].Sprite);

        // With 4 frames, left is 0.75, 0.5, 0.25 and 0, so the opacity rises through 0.25, 0.5 and
        // 0.75 to 1.
        void Step(float left)
        {
            foreach (var cover in covers)
            {
                if (IsWipe(type))
                    cover.BGDrawTransition(type, 1 - left);
                else
                    cover.Opacity = 1 - left;
            }
        }
    }

    IEnumerable<Wait> EraseFadeSeq(int type, int frames)
    {
        foreach (var cover in covers)
            cover.BGEraseTransitionInit(type);
        foreach (var wait in Transition.CountDown(frames, Step))
            yield return wait;
        // Dropping the picture also restores full opacity, ready for the next draw.
        Uncover();

        void Step(float left)
        {
            foreach (var cover in covers)
            {
                if (IsWipe(type))
                    cover.BGEraseTransition(type, 1 - left);
                else
                    cover.Opacity = left;
            }
        }
    }

    IEnumerable<Wait> CrossCut(string animation, Action? started = null)
    {
        foreach (var wait in Loading.Of<SkeletonData>(CROSS_CUT_PATH, PlaceCrossCut))
            yield return wait;
        // If the skeleton is missing, entry is null: the callback still comes one frame later, and
        // the wait for the end is skipped.
        var entry = crossCut?.Start(animation, loop: false, graphics.Engine.Speed.TimeScale);
        yield return Wait.NextFrame;
        started?.Invoke();
        while (entry is { IsComplete: false })
            yield return Wait.NextFrame;
        // The plain cover takes over, since a fade of any other type must be able to clear the stage again.
        RemoveCrossCut();
    }

    void PlaceCrossCut(SkeletonData? loaded)
    {
        crossCut = Skeletons.View(loaded, CROSS_CUT_PATH, "FadeSpineEffect");
        if (crossCut is not null)
            covers[0].Canvas!.Add(crossCut);
    }

    void RemoveCrossCut()
    {
        crossCut?.Destroy();
        crossCut = null;
    }

    /// <summary>
    /// The picture must be set before the reset, which works out the wipe's scale from the sprite's
    /// size. Null empties the covers.
    /// </summary>
    void Cover(Sprite? picture)
    {
        foreach (var cover in covers)
        {
            cover.Sprite = picture;
            cover.ResetRawImage();
        }
    }

    void Uncover() => Cover(null);
}
