using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>A developer's aid: wipes an image in, slowly, over and over.</summary>
public sealed class GradationTest(Image image) : Node
{
    const float STEP = 0.0025f;

    float counter;

    public int Mode { get; set; } = TransitionType.WIPE_TOP_LEFT;

    protected override void Update()
    {
        image.BGDrawTransitionInit(Mode);
        image.BGDrawTransition(Mode, counter);
        counter += STEP;
        if (counter > 1)
            counter--;
    }
}
