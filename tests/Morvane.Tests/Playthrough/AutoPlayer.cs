using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

/// <summary>
/// Plays a section with keys and clicks, knowing nothing of the story: it turns every page, takes a think break in every
/// scene, and on every screen picks what it has tried least. That solves any puzzle that can be solved.
/// </summary>
sealed class AutoPlayer(TestGame game, Curiosity curiosity)
{
    const int MostChoices = 1500;
    // The staff roll is the longest stretch in which the player has nothing to do.
    const int LongestWaitSeconds = 120;

    readonly AdvGame engine = game.Engine;
    readonly Stack<string> choices = [];
    bool wantsHint;

    /// <summary>The pages read, in order.</summary>
    public List<string> Pages { get; } = [];

    /// <summary>The first page of each think break.</summary>
    public List<string> Hints { get; } = [];

    public List<SavePoint> Saves { get; } = [];

    /// <summary>Null while there has been nothing to choose.</summary>
    public int? PagesBeforeFirstChoice { get; private set; }

    /// <summary>Whether the section has been read to its end, or left by one of the other endings.</summary>
    public bool IsOver => engine.State.Phase == GamePhase.PHASE_END;

    bool IsAtPage => engine.State.Phase == GamePhase.PHASE_PFWAIT;

    SelectCtrl? Screen =>
        engine.Graphics.Selections.IsCtrlEnabled ? game.Active<SelectCtrl>().First(each => each.IsEnabled) : null;

    /// <summary>Plays from the section's first frame until it is over, or until enough save tags have been passed.</summary>
    public AutoPlayer Play(int saves = int.MaxValue)
    {
        using var watch = new SaveWatch(game, Saves.Add);
        while (AwaitTurn() is var screen && !IsOver)
        {
            if (Saves is [.., { AtFirstTurn: null } save])
            {
                save.AtFirstTurn = StageView.AtTurn(game);
                wantsHint = true;
            }
            if (Saves.Count >= saves)
                break;
            if (screen is null)
                Read();
            else
                Choose(screen);
        }
        Expect(!game.Errors.Any(), "the game logged an error");
        return this;
    }

    /// <summary>Waits until the game wants something of the player; null stands for a page, and for the section's end.</summary>
    SelectCtrl? AwaitTurn()
    {
        for (int frames = Clock.FramesIn(LongestWaitSeconds); !IsOver && !IsAtPage && Screen is null; frames--)
        {
            Expect(frames > 0, $"nothing takes input in {engine.State.Phase}");
            game.Step();
        }
        return Screen;
    }

    void Read()
    {
        string page = engine.Graphics.Message.Text;
        if (engine.Graphics.Message.IsMessageBusy)
            game.Press(Key.Space);
        else if (wantsHint && engine.Graphics.Buttons.Tabako is { IsActiveInTree: true, Interactable: true } think)
            Think(think, page);
        else
        {
            Pages.Add(page);
            Expect(Pages.Count < 10 * MostChoices, "the pages never end");
            game.Press(Key.Space);
        }
    }

    void Think(Node button, string interrupted)
    {
        wantsHint = false;
        Pages.Add(interrupted);
        Expect(game.TryClick(button), "the think button is covered");
        AwaitTurn();
        string hint = engine.Graphics.Message.Text;
        Expect(hint != "" && hint != interrupted, "the think break says nothing");
        Hints.Add(hint);
    }

    void Choose(SelectCtrl screen)
    {
        // A page of the notebook is answered by the script a moment after it opens.
        if (screen is NotebookPage && game.Wait(0.2f).Active<UseItemCtrl>().All(button => button.Alpha == 0))
        {
            game.Press(Key.Escape);
            return;
        }

        PagesBeforeFirstChoice ??= Pages.Count;
        Expect(choices.Count < MostChoices, "no choice leads on");
        var item = curiosity.Pick(screen);
        choices.Push($"{screen.Kind} {item?.Name ?? "(back)"}");
        if (item is null)
            game.Press(Key.Escape);
        else if (screen is ItemCtrl)
            Present(screen, item);
        else if (!game.TryClick(item.Obj!))
            Expect(WalkTo(screen, item, Key.Down).TryClick(item.Obj!), "the mouse cannot reach that choice");
    }

    void Present(SelectCtrl belongings, SelectItem item)
    {
        WalkTo(belongings, item, Key.Right).Until(() => game.Active<UseItemCtrl>().Any(button => button.IsEnabled));
        Expect(game.TryClick(game.Find<UseItemCtrl>().Items[0].Obj!), "the use button is covered");
    }

    TestGame WalkTo(SelectCtrl screen, SelectItem item, Key key)
    {
        for (int steps = 0; screen.Items[screen.Cursor] != item; steps++)
        {
            Expect(steps < screen.Items.Count, "the cursor cannot reach that choice");
            game.Press(key).Step(4).Until(() => screen.IsEnabled);
        }
        return game;
    }

    void Expect(bool holds, string trouble)
    {
        if (holds)
            return;
        Assert.Fail($"""
            Stuck in {engine.TitleNo}-{engine.ChapterNo} after save {Saves.LastOrDefault()?.Tag}: {trouble}.
            Last pages: {string.Join(" / ", Pages.TakeLast(3)).ReplaceLineEndings("")}
            Last choices: {string.Join(" / ", choices.Take(8).Reverse())}
            Screen: {string.Join(" | ", game.Texts)}
            {string.Join('\n', game.Errors)}
            """);
    }
}
