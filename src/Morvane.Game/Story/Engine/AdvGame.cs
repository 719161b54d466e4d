/*
 * Runs one section of the story as a node that is stepped once a frame. The first Update loads the
 * section for the title and chapter given by Assign; after that each frame reads the player's
 * input, steps whatever the current phase waits for, and then moves the presentation. The helpers
 * hold a reference to this engine and share its State, whose phase decides who acts next. Script
 * and table faults caught in Update go to Fail, and the end callback is reached through End.
 */
using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Game.Story.Presentation;
using Morvane.Game.Story.Presentation.Credits;
using Morvane.Platform.Tree;
using static Morvane.Game.Story.Engine.Flow.GamePhase;

namespace Morvane.Game.Story.Engine;

/// <summary>The story engine: plays one section's script, frame by frame, and drives the presentation.</summary>
public sealed class AdvGame : Node
{
    public const string PREFAB_PATH = "Prefabs/Adv/AdvGame";

    readonly KeyDispatch keys;
    Action<int>? endCallback;
    StaffRoll? staffRoll;
    /// <summary>
    /// Set before loading starts, so a section that fails to load isn't loaded again in the next
    /// frame.
    /// </summary>
    bool initialized;

    public AdvGame()
    {
        Name = nameof(AdvGame);
        Sections = new(Flags);
        Choices = new(Flags, Fail);
        Expressions = new(Reader, Flags, App.Host.Random);
        // The graphics receive the engine while Speed, Calls and the other helpers created below
        // are still null, so their constructor must not read those. Speed in turn needs the
        // finished graphics.
        Graphics = Add(new AdvGraphics(this));
        Speed = new(Graphics);
        Calls = new(this);
        PageWait = new(this);
        TimedWait = new(this);
        Snapshots = new(this);
        Interpreter = new(this);
        keys = new(this);
    }

    public int TitleNo { get; internal set; }
    public int ChapterNo { get; internal set; } = 1;
    public int MapNo { get; internal set; }

    /// <summary>The characters that the two-byte codes of script text stand for.</summary>
    public string MojiTable { get; internal set; } = "";

    public AdvGraphics Graphics { get; }
    public PlayState State { get; } = new();
    public PlaySpeed Speed { get; }
    public FlagStore Flags { get; } = new();
    public SectionHistory Sections { get; }
    public ChoiceHistory Choices { get; }
    public BacklogPages Backlog { get; } = new();

    /// <summary>The background, the touch area and all else that the script has set up.</summary>
    public SavedStage SavedStage { get; internal set; } = new();

    /// <summary>A think break has interrupted a page, whose window must come back when the break's screens close.</summary>
    public bool ToRecoverWindowAfterTabako => Calls.InterruptsPage;

    internal ScriptReader Reader { get; } = new();
    internal ScriptTrace Trace { get; } = new();
    internal StoryNotices Notices { get; } = new();
    internal ExpressionMachine Expressions { get; }
    internal CallStack Calls { get; }
    internal PageWait PageWait { get; }
    internal TimedWait TimedWait { get; }
    internal Snapshots Snapshots { get; }
    internal Interpreter Interpreter { get; }

    /// <summary>Makes the engine in the next frame. The end callback gets a <see cref="StoryEndCode"/>, once.</summary>
    public static void Create(Node parent, Action<int> endCallback, int title, int chapter, Action<AdvGame> onLoad) =>
        parent.App.Templates.CreateAsync<AdvGame>(PREFAB_PATH, parent, game =>
        {
            // onLoad runs before Assign, so it still sees the default title and chapter and no end
            // callback is set yet.
            onLoad(game);
            game.Assign(endCallback, title, chapter);
        });

    public static AdvGame Create(Node parent, Action<int> endCallback, int title, int chapter) =>
        parent.App.Templates.Create<AdvGame>(PREFAB_PATH, parent).Assign(endCallback, title, chapter);

    /// <summary>Stops the section for a fault in its data, and tells the player. Nothing more is recorded or saved.</summary>
    public void Fail(ScriptException fault)
    {
        // Only the first fault counts; once the section has ended, later ones are dropped without
        // a notice.
        if (State.Phase == PHASE_END)
            return;
        // An open view hides the script's own phase, so it has to close for PHASE_END to show.
        State.CloseView();
        State.Phase = PHASE_END;
        // A fault that names no file belongs to the running script and is reported with the offset
        // of its opcode. One that names its own file gets offset 0, as the reader's position says
        // nothing about it.
        string file = fault.File ?? Utility.GetScriptFileName(TitleNo, ChapterNo);
        Notices.ShowFault(file, fault.File == null ? Reader.OpcodeOffset : 0, fault.Message, () => End(StoryEndCode.FAILED));
    }

    /// <summary>The script has come to an end of its own.</summary>
    internal void Complete(int endCode)
    {
        // Recorded before the callback runs, so whoever receives the end code already finds the
        // section marked as done. Fail skips this step.
        SectionHistory.SetSectionDone(Sections.Current);
        State.Phase = PHASE_END;
        End(endCode);
    }

    internal void End(int endCode)
    {
        // The field is cleared before the call, so a second End, even one made from inside the
        // callback, does nothing.
        var callback = endCallback;
        endCallback = null;
        callback?.Invoke(endCode);
    }

    internal void StartStaffRoll()
    {
        // The roll must exist before the phase changes, because StepPhase uses it without a null
        // check.
        staffRoll = StaffRoll.Create(Graphics.Ui);
        State.Phase = PHASE_ENDROLL;
    }

    protected override void Update()
    {
        // An open notice freezes everything: keys, script and presentation.
        if (Notices.IsOpen)
            return;
        try
        {
            if (!initialized)
            {
                initialized = true;
                SectionLoader.Initialize(this);
            }
            Exec();
        }
        catch (ScriptException fault)
        {
            Fail(fault);
        }
        catch (InfoTableException fault)
        {
            Fail(new ScriptException(fault.Reason, fault.File));
        }
    }

    AdvGame Assign(Action<int> onEnd, int title, int chapter)
    {
        (endCallback, TitleNo, ChapterNo) = (onEnd, title, chapter);
        return this;
    }

    void Exec()
    {
        // Read once a frame and shared. When the player moves the text forward, the other keys are
        // ignored, so one press can't both turn a page and open the menu.
        bool forward = Graphics.Message.IsMessageForward();
        if (!forward)
            keys.Exec();
        // Comes after the keys: a view they have just opened changes the phase, which keeps the
        // script or the wait beneath it from stepping in this frame.
        StepPhase(forward);
        State.TraceChange();
        StepPresentation();
    }

    void StepPhase(bool forward)
    {
        // One case runs per frame, so a wait that resumes the script lets it run in the next frame
        // at the earliest. Phases without a case, such as an open menu or PHASE_TIME, are left by
        // a callback.
        switch (State.Phase)
        {
            case PHASE_SCRIPT:
                Interpreter.ScriptExec();
                break;
            case PHASE_PFWAIT:
                PageWait.Exec(forward);
                break;
            case PHASE_WAIT:
                TimedWait.WaitExec(forward);
                break;
            // While the graphics are busy no case matches, and the phase stays as it is.
            case PHASE_GWAIT when !Graphics.IsBusy:
                State.Resume();
                break;
            // The guard itself steps the roll each frame and matches only once Exec returns true.
            case PHASE_ENDROLL when staffRoll!.Exec():
                staffRoll.Finish();
                State.Resume();
                break;
        }
    }

    void StepPresentation()
    {
        // The camera and the portraits keep moving under every view.
        Graphics.Camera.BGExec();
        for (int slot = 0; slot < SavedStage.PORTRAIT_SLOTS; slot++)
            Graphics.Portraits.AnimExec(slot);

        // Text, selections, the notebook and fades stand still under the menu and the backlog, but
        // run on when only the window is hidden.
        if (State.Phase is not (PHASE_SYSMENU or PHASE_TEXTLOG))
        {
            Graphics.Message.MessageExec();
            Graphics.Selections.SelectExec();
            Graphics.Modes.MemoExec();
            Graphics.Fades.FadeExec();
        }

        if (State.Phase == PHASE_SYSMENU)
            Graphics.Modes.MenuExec();
        else if (State.Phase == PHASE_TEXTLOG)
            Graphics.Modes.TextLogExec();
        else if (State.Phase == PHASE_NO_UI)
            Graphics.Modes.NoUIExec();
    }
}
