/*
 * Plays the title's skeletal animations and tells the scene when a move between prompt and menu
 * has ended. TopScene starts with ShowPrompt or JumpToMenu and later calls MoveToMenu and
 * MoveToPrompt, which play the bay and the prompt together. The prompt's animation decides when a
 * move is over. The lights fade separately, up on a call from the scene and down as part of the
 * return.
 */
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Title;

/// <summary>The title's three animations: the bay, the lights about its wreck, and the logo with the prompt.</summary>
sealed class TitleBackdrop : Node
{
    const string PromptIdle = "title01_mobile", PromptDecide = "title02_mobile_touch";
    const string PromptAfterDecide = "title03_press_title", PromptReturn = "title05_title_anime2_logo";
    const string ViewUp = "title04_title_anime_up", ViewPulled = "title04_title_anime_pull";
    const string ViewSinks = "title05_title_anime1", ViewRises = "title05_title_anime2";
    const string LightsDrift = "title04_title_anime";
    const string Tide = "tide";
    const float LightsSeconds = 0.4f;

    /// <summary>
    /// Each view is null when its data does not load, so every use is conditional and the title
    /// goes on without it.
    /// </summary>
    readonly SkeletonView? bg, lights, prompt;
    Activity? lightsFade;

    public TitleBackdrop()
    {
        (bg, lights, prompt) = (Load("Spine/title_bg"), Load("Spine/title_lights"), Load("Spine/title_prompt"));
        lights?.Alpha = 0;

        // On a track of its own, so that beam, boat and clouds never jump when the view moves.
        bg?.Play(Tide, loop: true, track: 1);
    }

    /// <summary>
    /// A time scale of 0 freezes the prompt on its current pose; 1 lets it run on.
    /// </summary>
    public bool HoldsPrompt { set => prompt?.TimeScale = value ? 0 : 1; }

    public void ShowPrompt()
    {
        bg?.Play(ViewUp, loop: true);
        prompt?.Play(PromptIdle, loop: true);
    }

    /// <summary>
    /// Shows the menu's state without the move, for a scene that opens with its menu.
    /// </summary>
    public void JumpToMenu()
    {
        bg?.Play(ViewPulled, loop: false);
        prompt?.Play(PromptAfterDecide, loop: false);
    }

    public void MoveToMenu(Action arrived) => Move(ViewSinks, PromptDecide, arrived);

    public void MoveToPrompt(Action arrived)
    {
        AnimationBackTimeScaleDown();
        // The combined delegate runs ShowPrompt first, so the idle loops are playing when the
        // caller's action runs.
        Move(ViewRises, PromptReturn, ShowPrompt + arrived);
    }

    /// <summary>Raises the lights behind the menu.</summary>
    public void AnimationBackTimeScaleUp()
    {
        lights?.Play(LightsDrift, loop: true);
        FadeLights(1, Ease.InSine);
    }

    void AnimationBackTimeScaleDown() => FadeLights(0, Ease.OutSine);

    SkeletonView? Load(string path) =>
        App.Resources.Load<SkeletonData>(path) is { } data ? Add(new SkeletonView(data) { Name = path }) : null;

    void Move(string viewAnimation, string promptAnimation, Action arrived)
    {
        bg?.Play(viewAnimation, loop: false);
        // Without a prompt there is no track to wait for. The callback then runs at once, since
        // the scene would otherwise never reach its next state.
        if (prompt?.Play(promptAnimation, loop: false) is { } track)
            track.Completed += arrived;
        else
            arrived();
    }

    void FadeLights(float goal, Ease ease)
    {
        // The old fade is stopped so that two do not write the alpha together, and the new one
        // starts from the present alpha, so turning back halfway makes no jump.
        lightsFade?.Stop();
        lightsFade = lights?.Tween(lights.Alpha, goal, LightsSeconds, alpha => lights.Alpha = alpha, ease);
    }
}
