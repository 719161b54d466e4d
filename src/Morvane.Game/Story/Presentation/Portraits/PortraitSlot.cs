/*
 * Shows one portrait by driving a body layer, an expression layer and, for skeletal rows, a view
 * added to the body. Draw and Erase either change the slot at once, for CUT, or hand a sequence to
 * the transition, which loads, fades, wipes or slides over several frames. Both ways of drawing
 * end in Place or PlaceCharacter, which remove the old character and set the offset from the row.
 * SetExpression may be called while a draw is still loading: the picture then waits hidden, and a
 * skeletal row waits in pose.
 */
using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Motion.Skeletal;
using static Morvane.Game.Story.Presentation.Stage.Rig.TransitionType;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>One place on the stage: a body with an expression laid over it, or a skeletal character.</summary>
public sealed class PortraitSlot
{
    const float SLIDE_DISTANCE = 400;

    // A slide covers only this much of its curve; the far end would be too faint to see.
    const float SLIDE_SHARE = 0.75f;

    const float POSE_BLEND_SECONDS = 0.12f;

    readonly AdvGame engine;
    readonly Transition transition;
    readonly Vector2 basePosition;

    // The skeletal expression asked for since the last draw, which a skeleton that is still loading starts in.
    ChInfo? pose;

    internal PortraitSlot(AdvGame engine, StageLayer body, StageLayer expression)
    {
        (this.engine, Body, Expression) = (engine, body, expression);
        // Read before anything moves the body, because Home and Offset are measured from here.
        basePosition = body.Position;
        transition = new(body);
        Cycle = new(body);
    }

    public StageLayer Body { get; }
    public StageLayer Expression { get; }
    public SkeletonView? Character { get; private set; }

    public bool IsBusy => transition.IsBusy;

    /// <summary>How far the title that is being played moves this slot to the right.</summary>
    public float TitleOffsetX { get; set; }

    public Vector2 Home => basePosition + new Vector2(TitleOffsetX, 0);

    /// <summary>
    /// Body and expression move together. With a base X of 100 and a title offset of 30, an offset
    /// of 20 puts both at 150. Changing TitleOffsetX alone moves Home but not the layers, so Offset
    /// reads differently until it is set again.
    /// </summary>
    public Vector2 Offset { get => Body.Position - Home; set => Body.Position = Expression.Position = Home + value; }

    public float Scale { get => Body.Scale.X; set => Body.Scale = Expression.Scale = new Vector2(value); }

    internal PictureCycle Cycle { get; }

    internal void Draw(ChInfo row, int type)
    {
        // Forgets the previous portrait's expression, which would otherwise override this row's
        // own animation in PlaceCharacter.
        pose = null;
        if (type != CUT)
        {
            transition.Start(DrawSeq(row, type));
            return;
        }
        transition.Supersede();
        if (row.IsSkeletal)
            PlaceCharacter(row, ManagedResources.Load<SkeletonData>(row.File1));
        else
            Place(row, ManagedResources.Load<Sprite>(row.File1));
    }

    internal void Erase(int type)
    {
        if (type != CUT)
        {
            transition.Start(EraseSeq(type));
            return;
        }
        transition.Supersede();
        Clear();
    }

    /// <param name="row">Null for none.</param>
    internal void SetExpression(ChInfo? row)
    {
        pose = row is { IsSkeletal: true } ? row : null;
        // Has no effect while there is no character; PlaceCharacter then picks the pose up.
        if (pose is not null)
            Play(pose, POSE_BLEND_SECONDS);
        // A skeletal expression is an animation of the body's character, so the overlay picture is
        // emptied for it as well as for null.
        Expression.Show(row is { IsSkeletal: false } ? ManagedResources.Load<Sprite>(row.File1) : null);
        Expression.ResetRawImage();
        Body.App.Resources.Prepare(Expression.Sprite);
        // A running transition brings it in together with the body.
        if (IsBusy)
            Expression.Opacity = 0;
    }

    static Vector2 SlideEnd(int type) =>
        new(type switch { STEP_LEFT => -SLIDE_DISTANCE, STEP_RIGHT => SLIDE_DISTANCE, _ => 0 }, 0);

    static float SmoothStep(float time) => Ease.Smooth.Apply(Math.Max(time, 0));

    IEnumerable<Wait> DrawSeq(ChInfo row, int type)
    {
        var loading = row.IsSkeletal
            ? Loading.Of<SkeletonData>(row.File1, skeleton => PlaceCharacter(row, skeleton))
            : Loading.Of<Sprite>(row.File1, picture => Place(row, picture));
        foreach (var wait in loading)
            yield return wait;

        // The expression, which the script sets meanwhile, comes in with the body.
        while (!Body.App.Resources.Prepare(Expression.Sprite).IsCompleted)
        {
            // Placing the body may already have made it visible, so both layers are held at 0
            // until the expression can appear with it.
            Body.Opacity = Expression.Opacity = 0;
            yield return Wait.NextFrame;
        }

        // Taken after loading, since Place has just set the offset from the row; the slide has to
        // end there.
        var rest = Offset;
        if (IsWipe(type))
            Body.BGDrawTransitionInit(type);
        // Sets the starting state, amount 0 and the full slide share, before the countdown takes
        // its first step.
        Step(left: 1);
        foreach (var wait in Transition.CountDown(engine.Speed.TransitionSpeed, Step))
            yield return wait;
        ShowWhole();

        void Step(float left)
        {
            if (IsWipe(type))
                Body.BGDrawTransition(type, 1 - left);
            Show(1 - left, type, rest, away: SLIDE_SHARE * left);
        }
    }

    IEnumerable<Wait> EraseSeq(int type)
    {
        // The slide is measured from where the portrait stands now, including any offset set since
        // it was drawn.
        var rest = Offset;
        Body.BGEraseTransitionInit(type);
        foreach (var wait in Transition.CountDown(engine.Speed.TransitionSpeed, Step))
            yield return wait;
        Clear();

        void Step(float left)
        {
            // The wipe comes before Show, which copies the body's material to the expression. At
            // left 0.25 the wipe is at 0.75, a fade at 0.25 and the slide at 0.5625 of its curve.
            Body.BGEraseTransition(type, 1 - left);
            Show(left, type, rest, away: SLIDE_SHARE * (1 - left));
        }
    }

    /// <summary>One moment of a transition, the body's wipe already set. A skeleton cannot be wiped, so it fades.</summary>
    void Show(float amount, int type, Vector2 rest, float away)
    {
        // In a wipe the material does the hiding, so the opacity stays at 1; sharing the material
        // wipes both layers alike.
        Body.Opacity = Expression.Opacity = IsWipe(type) ? 1 : amount;
        Expression.Material = Body.Material;
        Character?.Alpha = Math.Clamp(amount, 0, 1);
        // Other types leave the offset alone, so a move made by the script during a fade is kept.
        if (SlideEnd(type) != Vector2.Zero)
            Offset = rest + SlideEnd(type) * SmoothStep(away);
    }

    void ShowWhole()
    {
        Body.ResetRawImage();
        Expression.ResetRawImage();
    }

    void ClearSpineCharacter()
    {
        Character?.DestroyNow();
        Character = null;
    }

    void Place(ChInfo row, Sprite? picture)
    {
        ClearSpineCharacter();
        Offset = new Vector2(row.X, row.Y);
        Body.Show(picture);
        ShowWhole();
    }

    void PlaceCharacter(ChInfo row, SkeletonData? skeleton)
    {
        // Clears the slot first, so that when no view can be made it stays empty at the row's
        // offset.
        Place(row, picture: null);
        if (Skeletons.View(skeleton, row.File1, "SpineCharacter") is { } view)
            Character = Body.Add(view);
        Character?.FadesAsOne = true;
        // An expression that arrived during loading wins over the row's own animation, and starts
        // without a blend because there is no earlier pose.
        Play(pose ?? row, blendSeconds: 0);
    }

    void Play(ChInfo row, float blendSeconds)
    {
        bool loops = row.Loops == true;
        // Only animations that play once follow the engine's time scale; loops keep normal speed.
        Character?.Start(row.File2, loops, loops ? 1 : engine.Speed.TimeScale, blendSeconds);
    }

    void Clear()
    {
        // Place doesn't touch the expression's picture, so it is blanked here. The empty row then
        // removes body and character and returns the offset to 0, undoing a slide.
        Expression.Blank();
        Place(new ChInfo(), picture: null);
    }
}
