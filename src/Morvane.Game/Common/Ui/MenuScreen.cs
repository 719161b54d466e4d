using Morvane.Game.Common.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>A menu that fades in, lets the pad or the pointer choose an entry, and fades out before it reports.</summary>
public abstract class MenuScreen : Node
{
    ButtonCursor entries = new([]);

    protected MenuScreen()
    {
        Size = Canvas.ReferenceSize;
        Alpha = 0;
        AcceptsPointer = false;
    }

    /// <summary>Whether the menu takes input: not while it fades, nor while a screen that it opened is up.</summary>
    public bool IsEnabled { get; protected set; }

    /// <summary>An enabled menu may still hold its input back for a moment, as while its list scrolls.</summary>
    public virtual bool TakesInput => IsEnabled;

    /// <summary>The entry under the cursor; writing it wraps at both ends.</summary>
    public virtual int Cursor { get => entries.Index; set => entries.Index = value; }

    /// <summary>Each frame's input step.</summary>
    public void Exec()
    {
        if (TakesInput)
            ReadPad();
    }

    /// <summary>What a close button does.</summary>
    public void OnCancelClick()
    {
        if (TakesInput)
            Cancel();
    }

    /// <summary>Makes these buttons the entries, with the cursor on the first.</summary>
    /// <param name="marker">A sibling of the buttons, which keeps its x and takes the y of the one under the cursor.</param>
    protected void SetEntries(IReadOnlyList<Button> buttons, Node? marker = null)
    {
        entries = new ButtonCursor(buttons)
        {
            Moved = index =>
            {
                marker?.MoveCursorTo(marker.Position with { Y = buttons[index].Y });
                OnCursorMoved();
            },
        };
        entries.FollowPointer(() => TakesInput, OnEntryPointedAt, Decide);
        Cursor = 0;
    }

    /// <summary>Fades in and then takes input. The pointer is kept from what lies behind from the start.</summary>
    protected void StartMenuSeq()
    {
        AcceptsPointer = true;
        this.FadeIn(Enable);
    }

    /// <summary>Stops taking input, fades out and then calls <paramref name="report"/>.</summary>
    protected void EndMenuSeq(Action report)
    {
        IsEnabled = false;
        this.FadeOut(() =>
        {
            AcceptsPointer = false;
            report();
        });
    }

    protected virtual void Enable() => IsEnabled = true;

    /// <summary>Acts on the entry under the cursor.</summary>
    protected abstract void Decide();

    protected abstract void Cancel();

    protected virtual void OnCursorMoved() { }

    protected virtual void OnEntryPointedAt() => UiSound.Cursor();

    protected override void Update() => Exec();

    /// <returns>Whether a button was pressed, so that an override can go on to its own.</returns>
    protected virtual bool ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_B))
            Cancel();
        else if (Pad.IsTriggered(Pad.BUTTON_A))
            Decide();
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP))
            MoveCursor(-1);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
            MoveCursor(1);
        else
            return false;
        return true;
    }

    protected void MoveCursor(int step)
    {
        Cursor += step;
        UiSound.Cursor();
    }
}
