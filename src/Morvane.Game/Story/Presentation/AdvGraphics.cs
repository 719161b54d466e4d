using Morvane.Game.Common.Screen;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Gauges;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Presentation.Modes;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Game.Story.Presentation.Selections;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation;

/// <summary>Everything the story shows. It owns the parts of the screen, which the engine calls and steps each frame.</summary>
public sealed class AdvGraphics : Node
{
    /// <summary>The stage's canvases lie below it.</summary>
    public const int UiSortingOrder = 10;

    // The engine is still being constructed here: read from it in OnStart or later.
    public AdvGraphics(AdvGame engine)
    {
        Name = nameof(AdvGraphics);
        Engine = engine;

        Ui = Add(new Canvas { Name = "Ui", SortingOrder = UiSortingOrder, Camera = Add(new Camera()) });
        ScreenAdapter.Attach<CanvasScalerAdjust>(Ui);
        MemoTop = MemoTopCtrl.Create(Ui, engine);
        NormalModeRoot = Ui.Add(new Node { Name = nameof(NormalModeRoot) });
        BasePanel = Ui.Add(new Node { Name = nameof(BasePanel), Anchor = Anchor.Fill, Active = false });
        Buttons = new(Ui, NormalModeRoot);
        Window = NormalModeRoot.Add(new MessageWindow(engine, Buttons));
        Window.SendToBack();
        Menu = MenuCtrl.Create(Ui, engine, MenuCtrl.STORY_MODE);
        Guide = GuideBar.Instance;
        Guide.SetupGuide();
        Message = new(engine, Window);
        Keys = new(engine, Buttons, BasePanel);
        Modes = new(this);
        Selections = new(this);
        Gauges = new(Ui);

        Stage = Add(new StageRig());
        Backgrounds = new(this);
        Fades = new(this);
        Camera = new(this);
        Portraits = new(this);
        CutIns = new(this);
    }

    public AdvGame Engine { get; }

    /// <summary>The canvas of everything in front of the stage.</summary>
    public Canvas Ui { get; }

    /// <summary>The widgets that fade away while an investigation screen is up.</summary>
    public Node NormalModeRoot { get; }

    /// <summary>Catches the click that ends the no-UI view.</summary>
    public Node BasePanel { get; }

    public StoryButtons Buttons { get; }
    public MessageWindow Window { get; }
    public MemoTopCtrl MemoTop { get; }
    public MenuCtrl Menu { get; }
    public GuideBar Guide { get; }
    public MessageHost Message { get; }
    public StoryKeys Keys { get; }
    public PlayModes Modes { get; }
    public SelectionHost Selections { get; }
    public GaugeHost Gauges { get; }

    public StageRig Stage { get; }
    public Backgrounds Backgrounds { get; }
    public Fades Fades { get; }
    public CameraEffects Camera { get; }
    public PortraitHost Portraits { get; }
    public CutInHost CutIns { get; }

    /// <summary>Something is still moving that a script's GWAIT waits for.</summary>
    public bool IsBusy =>
        Backgrounds.IsBGBusy || Portraits.IsAnyBusy || Fades.IsFadeBusy || CutIns.IsSpineEffectBusy
        || Message.IsMessageBusy || Window.IsMessageWindowBusy || Gauges.IsGaugeBusy;

    /// <summary>Takes over what the player has changed in the settings window.</summary>
    public void ApplySettings()
    {
        Window.SetMessageWindowConfig();
        Window.UpdateMessageOutline();
        Guide.SetupGuide();
    }

    protected override void LateUpdate()
    {
        Keys.EndFrame();
        // The window takes clicks all over the picture and lies in front of the selection screens, so it must know its turn.
        Window.AcceptsPointer = Engine.State.Phase is GamePhase.PHASE_PFWAIT or GamePhase.PHASE_WAIT
            && Message.IsUseMainMessage && !Selections.IsCtrlEnabled;
    }
}
