/*
 * Changes the stage background, which consists of a main picture and an overlay, each paired with
 * an old copy. DrawBG and EraseBG both go through BeginChange, which supersedes the running
 * transition and, unless the change is a cut, hands the present pictures to the old copies. A cut
 * then finishes at once, while other types run a sequence that loads, steps the transition and
 * finally drops the old copies. Animated backgrounds alternate between two view slots, and the
 * transition's change number tells a late load that it is no longer wanted.
 */
using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using static Morvane.Game.Story.Presentation.Stage.Rig.TransitionType;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The background of the stage and the transitions from one to the next.</summary>
public sealed class Backgrounds
{
    const float RADIAL_SHARPNESS = 10;

    readonly AdvGraphics graphics;
    readonly Transition transition;
    readonly StageLayer main, overlay;

    // Each layer with the old copy that shows its previous picture until the new one stands.
    readonly (StageLayer Layer, StageLayer Old)[] pairs;

    // There are two, so that an animated background keeps moving while the next one comes in.
    readonly RenderTextureSpine?[] views = new RenderTextureSpine?[2];
    /// <summary>
    /// The slot of the current change; BeginChange flips it, and the other slot holds the view of
    /// the change before.
    /// </summary>
    int viewIndex;

    public Backgrounds(AdvGraphics graphics)
    {
        this.graphics = graphics;
        var rig = graphics.Stage;
        transition = new(rig);
        (main, overlay) = (rig.GetBGImage(StageRig.MAIN_LAYER)!, rig.GetBGImage(StageRig.OVERLAY_LAYER)!);
        pairs = [(main, rig.GetBGOImage(StageRig.MAIN_LAYER)!), (overlay, rig.GetBGOImage(StageRig.OVERLAY_LAYER)!)];
    }

    public bool IsBGBusy => transition.IsBusy;

    PlaySpeed Speed => graphics.Engine.Speed;

    /// <param name="onEnd">Called when the new background stands, or when a newer change has superseded this one.</param>
    public void DrawBG(int number, int type, Action? onEnd = null)
    {
        // An unknown number leaves everything as it is, a running transition included, and onEnd
        // is not called.
        if (BgInfoList.Find(number) is not { } row)
            return;
        // Must come before the layers are blanked or moved, because it copies their present
        // pictures.
        BeginChange(keepOldPicture: type != CUT);
        overlay.Blank();
        foreach (var (layer, _) in pairs)
        {
            layer.ResetRawImage();
            layer.Position = new Vector2(row.X, row.Y);
        }

        if (type != CUT)
        {
            transition.Start(DrawBGSeq(row, type), onEnd);
            return;
        }
        // A synchronous view is returned directly, so no callback is needed to show it.
        if (row.IsAnimated)
            ShowView(CreateView(row, onCreate: null, sync: true)!, row);
        else
            ShowPicture(ManagedResources.Load<Sprite>(row.File1));
        overlay.Show(ManagedResources.Load<Sprite>(row.File2));
        onEnd?.Invoke();
    }

    public void EraseBG(int type, Action? onEnd = null)
    {
        // Read before the overlay is blanked, as its old copy fades from here: at 0.5, the
        // half-way step shows 0.25.
        float overlayOpacity = overlay.Opacity;
        BeginChange(keepOldPicture: type != CUT);
        main.Blank();
        overlay.Blank();
        if (type == CUT)
            onEnd?.Invoke();
        else
            transition.Start(EraseBGSeq(type, overlayOpacity), onEnd);
    }

    /// <summary>Where a slide's new picture starts; zero for the other types.</summary>
    static Vector2 SlideStart(int type) => Canvas.ReferenceSize * type switch
    {
        SLIDE_TOP => Vector2.UnitY,
        SLIDE_BOTTOM => -Vector2.UnitY,
        SLIDE_LEFT => -Vector2.UnitX,
        SLIDE_RIGHT => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    void BeginChange(bool keepOldPicture)
    {
        // Going from slot 0 to 1 destroys the view left in 1 from two changes ago, while the one
        // in 0 keeps playing behind the old copy.
        viewIndex = 1 - viewIndex;
        ClearSpine(viewIndex);
        transition.Supersede();
        DropOldCopies();
        overlay.Animator?.Stop();
        if (!keepOldPicture)
            return;
        foreach (var (layer, old) in pairs)
        {
            old.Show(layer.Sprite);
            old.ResetRawImage();
        }
    }

    void DropOldCopies()
    {
        foreach (var (layer, old) in pairs)
        {
            old.Blank();
            old.Position = Vector2.Zero;
            // Puts the layer directly above its old copy again, which undoes the BringToFront of
            // DrawBGSeq, even when that sequence was cut short.
            layer.SiblingIndex = old.SiblingIndex + 1;
        }
    }

    IEnumerable<Wait> DrawBGSeq(BgInfo row, int type)
    {
        // The new picture comes in over everything, the portraits included.
        foreach (var (layer, _) in pairs)
        {
            // Invisible while loading, so the old copies are what the player sees.
            layer.Opacity = 0;
            layer.BringToFront();
        }

        // Both pictures are loaded before the countdown starts, so loading time takes nothing from
        // the transition.
        foreach (var wait in row.IsAnimated ? LoadView(row) : Loading.Of<Sprite>(row.File1, ShowPicture))
            yield return wait;
        if (row.File2 != "")
        {
            foreach (var wait in Loading.Of<Sprite>(row.File2, overlay.Show))
                yield return wait;
        }

        bool slides = SlideStart(type) != Vector2.Zero;
        foreach (var (layer, _) in pairs)
        {
            // Slides and wipes are opaque from the start, being hidden by their position or their
            // mask; the remaining types stay at opacity 0 and fade in through DrawStep.
            if (slides)
                (layer.Opacity, layer.Position) = (1, SlideStart(type));
            else if (IsWipe(type) || IsRadial(type))
                StartWipe(layer, type);
        }
        int frames = slides ? Speed.ScrollSpeed : Speed.TransitionSpeed;
        foreach (var wait in Transition.CountDown(frames, left => DrawStep(type, left)))
            yield return wait;

        main.ResetRawImage();
        overlay.ResetRawImage();
        DropOldCopies();
    }

    static void StartWipe(StageLayer layer, int type)
    {
        layer.Opacity = 1;
        layer.BGDrawTransitionInit(type);
    }

    /// <summary>
    /// Here left falls from 1 to 0. Most types want the progress, 1 - left, but DOTS_INVERSE takes
    /// left itself and so runs its pattern backwards.
    /// </summary>
    void DrawStep(int type, float left)
    {
        var start = SlideStart(type);
        foreach (var (layer, old) in pairs)
        {
            if (start != Vector2.Zero)
            {
                // The limit keeps a value below zero from carrying the picture past its place.
                // With SLIDE_LEFT and left at 0.25, the new picture is a quarter screen to the
                // left and the old one three quarters to the right, edge to edge.
                layer.Position = start * Math.Max(left, 0);
                old.Position = layer.Position - start;
            }
            else if (IsWipe(type))
                layer.BGDrawTransition(type, 1 - left);
            else if (IsRadial(type))
                layer.BGDrawTransition(type, type == DOTS_INVERSE ? left : 1 - left, RADIAL_SHARPNESS);
            else
                layer.Opacity = 1 - left;
        }
    }

    /// <summary>
    /// The layers are already blank, so only the old copies change. Types that are not wipes fade
    /// here, even those that slide when drawing.
    /// </summary>
    IEnumerable<Wait> EraseBGSeq(int type, float overlayOpacity)
    {
        foreach (var (_, old) in pairs)
            old.BGEraseTransitionInit(type);
        foreach (var wait in Transition.CountDown(Speed.TransitionSpeed, Step))
            yield return wait;
        DropOldCopies();

        void Step(float left)
        {
            foreach (var (layer, old) in pairs)
            {
                if (IsWipe(type))
                    old.BGEraseTransition(type, 1 - left);
                else
                    old.Opacity = layer == overlay ? left * overlayOpacity : left;
            }
        }
    }

    IEnumerable<Wait> LoadView(BgInfo row)
    {
        // Noted before loading: if another change begins meanwhile, the slot belongs to that one,
        // and the late view is destroyed instead of being stored.
        int change = transition.ChangeNo;
        CreateView(row, sync: false, onCreate: view =>
        {
            if (change == transition.ChangeNo)
                ShowView(view, row);
            else
                view.Destroy();
        });
        // BeginChange emptied the slot, so it stays null until ShowView fills it.
        while (views[viewIndex] is null)
            yield return Wait.NextFrame;
    }

    RenderTextureSpine? CreateView(BgInfo row, RenderTextureSpine.OnCreateDelegate? onCreate, bool sync) =>
        RenderTextureSpine.Create(viewIndex, row.File1, row.Anim, onCreate, onEnd: null, row.PlaysOnce, sync);

    void ShowView(RenderTextureSpine view, BgInfo row)
    {
        // From here on the slot owns the view, and ClearSpine destroys it.
        views[viewIndex] = view;
        // A one-time animation follows the story's play speed; any other runs at normal speed.
        view.TimeScale = row.PlaysOnce ? Speed.TimeScale : 1;
        graphics.Guide.Visible = false;
        main.Show(view.RenderTexture);
        SoundCues.Play(graphics, row.File3, Speed.TimeScale);
    }

    void ShowPicture(Sprite? picture)
    {
        graphics.Guide.SetupGuide();
        main.Show(picture);
    }

    void ClearSpine(int index)
    {
        views[index]?.Destroy();
        // Must be nulled as well, because LoadView takes a filled slot to mean that its view has
        // arrived.
        views[index] = null;
    }
}
