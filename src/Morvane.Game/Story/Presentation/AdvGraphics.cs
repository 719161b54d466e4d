using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Gauges;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Presentation.Modes;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Game.Story.Presentation.Selections;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation;

/// <summary>Everything the story shows. It owns the parts of the screen; the engine calls them and steps them each frame.</summary>
public sealed class AdvGraphics : Node
{
    // The engine is still being constructed here: read from it in OnStart or later.
    public AdvGraphics(AdvGame engine)
    {
        Name = nameof(AdvGraphics);
        Engine = engine;

        Backgrounds = new();
        Fades = new();
        Camera = new();
        Portraits = new();
        CutIns = new();

        Message = new(this);
        Window = new();
        Keys = new();
        Modes = new();
        Selections = new();
        Gauges = new();
    }

    public AdvGame Engine { get; }

    public Backgrounds Backgrounds { get; }
    public Fades Fades { get; }
    public CameraEffects Camera { get; }
    public PortraitHost Portraits { get; }
    public CutInHost CutIns { get; }

    public MessageHost Message { get; }
    public MessageWindow Window { get; }
    public StoryKeys Keys { get; }
    public PlayModes Modes { get; }
    public SelectionHost Selections { get; }
    public GaugeHost Gauges { get; }

    /// <summary>Something is still moving that a script's GWAIT waits for.</summary>
    public bool IsBusy =>
        Backgrounds.IsBGBusy || Portraits.IsAnyBusy || Fades.IsFadeBusy || CutIns.IsSpineEffectBusy
        || Message.IsMessageBusy || Window.IsMessageWindowBusy || Gauges.IsGaugeBusy;
}
