using System.Numerics;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Selections;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>The six buttons of the story screen.</summary>
public sealed class StoryButtons
{
    const float Pitch = 122;
    const float SelectionFadeSeconds = 0.3f;

    static readonly Vector2 EndOfRow = new(868, -225);
    static readonly Vector2 Corner = new(874, 488);
    static readonly Vector2 Foot = new(868, -452);

    readonly Button[] all;
    readonly Button[] besideChoices;
    Activity? fade;

    /// <param name="normalModeRoot">Holds the buttons that are not <see cref="Lasting"/>.</param>
    public StoryButtons(Node ui, Node normalModeRoot)
    {
        Lasting = ui.Add(new Node { Name = nameof(Lasting) });
        WindowOff = normalModeRoot.Add(new StoryButton("隠す", "HIDE", "R"));
        TextAuto = normalModeRoot.Add(new StoryButton("自動", "AUTO", "X"));
        TextSkip = normalModeRoot.Add(new StoryButton("早送り", "SKIP", "Y"));
        Tabako = normalModeRoot.Add(new StoryButton("思案", "THINK", "左Ctrl"));
        TextLog = Lasting.Add(new StoryButton("履歴", "LOG", "L"));
        SysMenu = Lasting.Add(new StoryButton("メニュー", "MENU", "F1"));
        all = [SysMenu, TextLog, Tabako, TextSkip, TextAuto, WindowOff];
        besideChoices = [SysMenu, TextLog, Tabako];
        foreach (var (index, button) in all.Index())
            button.Position = Place(EndOfRow, index);
    }

    /// <summary>The group of the menu and backlog buttons, which the investigation screens keep.</summary>
    public Node Lasting { get; }

    public Button SysMenu { get; }
    public Button TextLog { get; }
    public Button WindowOff { get; }
    public Button TextAuto { get; }
    public Button TextSkip { get; }
    public Button Tabako { get; }

    /// <summary>For a screen that fills the picture even while the story goes on being read.</summary>
    public bool KeepsToCorner
    {
        get;
        set
        {
            field = value;
            Dock(EndOfRow);
        }
    }

    /// <param name="isCommand">Leaves the window-off, auto and skip buttons alone.</param>
    public void Show(bool visible, bool isCommand)
    {
        foreach (var button in Affected(isCommand))
            button.Active = visible;
        if (visible)
            Dock(EndOfRow);
    }

    public void SetAlpha(float alpha, bool isCommand)
    {
        fade?.Stop();
        SetAlpha(Affected(isCommand), alpha);
    }

    public void FadeTo(float alpha, float seconds, bool isCommand) => FadeTo(Affected(isCommand), alpha, seconds);

    /// <summary>Shows or hides, at once, the three buttons that only a page of text has.</summary>
    public void ShowForReading(bool visible)
    {
        foreach (var button in all.Except(besideChoices))
            (button.Active, button.Alpha) = (visible, 1);
    }

    /// <summary>Brings back the buttons that stay while the player chooses.</summary>
    /// <remarks>Until the message window is back, they wait where they are out of the screen's way.</remarks>
    public void ShowForSelection(SelectKind kind)
    {
        (SysMenu.Active, TextLog.Active, Tabako.Active) = (true, true, !kind.IsNotebook());
        Dock(kind.IsNotebook() || kind.IsPlace() ? Corner : kind == SelectKind.ROOT ? Foot : EndOfRow);
        FadeTo([SysMenu, TextLog], 1, SelectionFadeSeconds);
        // The gauges' frame runs through the corner.
        Lasting.BringToFront();
    }

    static Vector2 Place(Vector2 rightmost, int index) => rightmost - new Vector2(index * Pitch, 0);

    static void SetAlpha(Button[] buttons, float alpha)
    {
        foreach (var button in buttons)
            button.Alpha = alpha;
    }

    Button[] Affected(bool isCommand) => isCommand ? besideChoices : all;

    void Dock(Vector2 rightmost)
    {
        foreach (var (index, button) in besideChoices.Index())
            button.Position = Place(KeepsToCorner ? Corner : rightmost, index);
    }

    void FadeTo(Button[] buttons, float goal, float seconds)
    {
        fade?.Stop();
        fade = Lasting.Tween(SysMenu.Alpha, goal, seconds, alpha => SetAlpha(buttons, alpha));
    }
}
