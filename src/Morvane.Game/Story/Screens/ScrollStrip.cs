using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

public enum StripAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A screen's row or column of evenly spaced entries, with an arrow at each end. It scrolls to the cursor and while an
/// arrow is held, and for that long it takes its screen's input away.
/// </summary>
public sealed class ScrollStrip : Node
{
    const int TopHoldSpeed = 10;
    const float ArrowSize = 72;

    readonly SelectCtrl screen;
    readonly bool horizontal;
    readonly float step;
    Activity? fixScroll;
    bool arrowsInUse;

    // The pixels that a held arrow scrolls in a frame: negative towards the start, 0 when none is held.
    int holdSpeed;

    /// <param name="size">The window through which the entries are seen.</param>
    /// <param name="step">From one entry's centre to the next.</param>
    public ScrollStrip(SelectCtrl screen, StripAxis axis, Vector2 size, float step)
    {
        (this.screen, this.step, horizontal, Size) = (screen, step, axis == StripAxis.Horizontal, size);
        var content = new Node { Name = "Content", Pin = horizontal ? Anchor.Left : Anchor.Top, Size = size };
        View = Add(new ScrollView(content) { Size = size, Horizontal = horizontal, Vertical = !horizontal });
        View.ValueChanged = OnScrollValueChanged;
        ButtonU = AddArrow(nameof(ButtonU), direction: -1);
        ButtonD = AddArrow(nameof(ButtonD), direction: 1);
    }

    public ScrollView View { get; }

    /// <summary>The parent of the entries.</summary>
    public Node Content => View.Content;

    /// <summary>The arrow towards the start. Both arrows stand just outside the window unless the template moves them.</summary>
    public Button ButtonU { get; }

    public Button ButtonD { get; }

    /// <summary>Within so many pixels of the start, the arrow towards it hides.</summary>
    public float StartSlack { get; init; }

    public float EndSlack { get; init; }

    /// <summary>Runs when a scroll has ended and given the screen its input back.</summary>
    public Action? InputRestored { get; set; }

    /// <summary>A scroll to the cursor is running, and will enable the screen when it ends.</summary>
    public bool ToBeEnabled { get; private set; }

    /// <summary>How many pixels of the content lie before the window's start.</summary>
    public float Offset
    {
        get => horizontal ? -Content.X : Content.Y;
        private set => Content.Position = -Forward * Math.Clamp(value, 0, Range);
    }

    Vector2 Forward => horizontal ? Vector2.UnitX : -Vector2.UnitY;
    float Window => horizontal ? Width : Height;
    float Range => horizontal ? View.Range.X : View.Range.Y;

    /// <summary>Back to the start of an empty strip. The entries are their screen's to destroy.</summary>
    public void Reset()
    {
        Freeze();
        Arrange([]);
    }

    /// <summary>Places children of <see cref="Content"/> one after the other, and makes room for them.</summary>
    public void Arrange(IEnumerable<Node> entries)
    {
        int count = 0;
        foreach (var entry in entries)
        {
            entry.Anchor = Content.Anchor;
            entry.Position = Forward * CenterOf(count++);
        }
        float length = Math.Max(Window, count * step);
        Content.Size = horizontal ? Content.Size with { X = length } : Content.Size with { Y = length };
        Offset = Math.Min(Offset, Range);
    }

    /// <summary>Scrolls an entry wholly into view if its centre is less than a quarter step inside the window.</summary>
    public void CheckViewport(int index)
    {
        float center = CenterOf(index), half = step / 2, margin = step / 4;
        if (Range <= 0)
            return;
        if (center < Offset + margin)
            ScrollTo(center - half <= half ? 0 : center - half);
        else if (center > Offset + Window - margin)
            ScrollTo(center + half - Window >= Range - half ? Range : center + half - Window);
    }

    /// <summary>From now on each arrow shows whenever there is more to see its way.</summary>
    public void ShowArrows()
    {
        arrowsInUse = true;
        OnScrollValueChanged();
    }

    /// <summary>Stops where it stands and hides the arrows, without giving any input back.</summary>
    public void Freeze()
    {
        fixScroll?.Stop();
        (ToBeEnabled, arrowsInUse, holdSpeed) = (false, false, 0);
        OnScrollValueChanged();
    }

    public void ReleaseArrow()
    {
        if (holdSpeed == 0)
            return;
        holdSpeed = 0;
        RestoreInput();
    }

    protected override void Update()
    {
        if (holdSpeed != 0)
            ScrollUD();
    }

    void ScrollUD()
    {
        holdSpeed = Math.Clamp(holdSpeed + Math.Sign(holdSpeed), -TopHoldSpeed, TopHoldSpeed);
        Offset += holdSpeed;
    }

    float CenterOf(int index) => (index + 0.5f) * step;

    void ScrollTo(float goal)
    {
        fixScroll?.Stop();
        ToBeEnabled |= screen.IsEnabled;
        screen.IsEnabled = false;
        fixScroll = this.TweenAtSpeed(Offset, goal, perSecond: Range, offset => Offset = offset, Ease.OutCubic)
            .Then(OnCompleteFixScroll);
    }

    void OnCompleteFixScroll()
    {
        if (!ToBeEnabled)
            return;
        ToBeEnabled = false;
        RestoreInput();
    }

    void RestoreInput()
    {
        screen.IsEnabled = true;
        InputRestored?.Invoke();
    }

    void OnScrollValueChanged()
    {
        bool moreBefore = arrowsInUse && Offset > StartSlack, moreAfter = arrowsInUse && Offset < Range - EndSlack;
        if (holdSpeed < 0 ? !moreBefore : !moreAfter)
            ReleaseArrow();
        if ((moreBefore && !ButtonU.Active) || (moreAfter && !ButtonD.Active))
        {
            // Both start anew, so that they pulse in step.
            ButtonU.Animator!.Play(Theme.FadeOutIn.Name);
            ButtonD.Animator!.Play(Theme.FadeOutIn.Name);
        }
        (ButtonU.Active, ButtonD.Active) = (moreBefore, moreAfter);
    }

    void HoldArrow(int direction)
    {
        if (screen.IsEnabled)
            (screen.IsEnabled, holdSpeed) = (false, direction);
    }

    Button AddArrow(string name, int direction) => Add(new Button
    {
        Name = name,
        Active = false,
        Size = new Vector2(ArrowSize),
        Position = Forward * direction * (Window + ArrowSize) / 2,
        Animator = new Animator(Theme.FadeOutIn),
        PointerDown = _ => HoldArrow(direction),
        PointerUp = _ => ReleaseArrow(),
        Children = [new Image(Theme.Arrow) { Rotation = horizontal ? 90 * direction : 90 - 90 * direction }],
    });
}
