using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Util;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>
/// The base of every choice and investigation screen. The selection host fills it with items, starts it and steps it;
/// the screen answers once when it starts to close and again when it has closed, and can then be cleared and used anew.
/// </summary>
public abstract class SelectCtrl : Node
{
    /// <summary>The animation parameter of an item's widget: 1 under the cursor, else 0.</summary>
    public const string AnimIdx = "AnimIdx";

    protected const int NoCursor = -1;

    const float LineSpacing = 0.8f;

    protected readonly List<SelectItem> itemList = [];

    /// <summary>The item that is about to be reported.</summary>
    protected SelectItem? itemSelected;

    protected SelectItem? itemCancel;
    protected int cursor = NoCursor;

    SelectResultCallback? callback;
    SelectEndStartCallback? closingCallback;
    Activity? leaving;

    protected SelectCtrl() => IsEnabled = false;

    public SelectKind Kind { get; protected set; }

    /// <summary>What the screen offers, in the order in which the cursor counts it.</summary>
    public IReadOnlyList<SelectItem> Items => itemList;

    /// <summary>Whether the screen takes the pad and the pointer.</summary>
    public bool IsEnabled { get; set => field = AcceptsPointer = value; }

    /// <summary>The index of the item under the cursor. Writing it wraps, and does nothing on an empty screen.</summary>
    public virtual int Cursor
    {
        get => cursor;
        set
        {
            if (itemList.Count == 0)
                return;
            cursor = ButtonCursor.Wrap(value, itemList.Count);
            for (int i = 0; i < itemList.Count; i++)
            {
                if (i != cursor)
                    InactiveItem(i);
            }
            ActiveItem(cursor);
        }
    }

    public bool IsEnabledCancel => itemCancel != null || itemList.Exists(item => item.IsCancel);

    /// <summary>Whether the screen offers a think break.</summary>
    public virtual bool IsEnabledSmoke => false;

    /// <summary>Whether the player could ever get off the screen as it has been filled.</summary>
    protected virtual bool HasWayOut => itemList.Count > 0 || itemCancel != null;

    /// <exception cref="ScriptException">The item is one that the screen can't show.</exception>
    public abstract void SetItem(SelectItem item);

    /// <param name="startCursor">Negative when the host remembers none.</param>
    /// <param name="reused">The player has answered this very list before.</param>
    /// <exception cref="ScriptException">The screen would be a dead end.</exception>
    public void StartSelect(SelectResultCallback onResult, SelectEndStartCallback? onClosing, int startCursor, bool reused)
    {
        if (!HasWayOut)
            throw new ScriptException("the selection offers nothing to choose");
        (callback, closingCallback) = (onResult, onClosing);
        Open(Math.Max(startCursor, 0), reused);
    }

    public void Disable() => IsEnabled = false;

    /// <summary>Takes the input away for the menu or the backlog, and says whether the screen wants it back.</summary>
    public virtual bool Interrupt()
    {
        bool wasEnabled = IsEnabled;
        Disable();
        return wasEnabled;
    }

    public void Exec()
    {
        if (IsEnabled)
            ReadPad();
    }

    /// <summary>Empties the screen for another selection of its kind.</summary>
    public virtual void Clear()
    {
        // A page still open on another level can move the script on while this screen closes.
        leaving?.Stop();
        itemList.Clear();
        (itemSelected, itemCancel, callback, closingCallback) = (null, null, null, null);
        cursor = NoCursor;
        IsEnabled = false;
        Setup();
    }

    /// <summary>The checksum by which the host recognises a list that it has shown before.</summary>
    public uint GetCRC() => CRC32.Calc(Kind + string.Concat(itemList.Select(item => item.Name + item.No)));

    /// <summary>The style of the words on a screen: that of the story's text, but shrunk if need be to fit their box.</summary>
    public static void SetTextProperty(Label text, int fontSize, int color, bool centered)
    {
        MsgCtrl.SetTextProperty(text, fontSize, color, LineSpacing);
        (text.Alignment, text.BestFit) = (centered ? Alignment.UpperCenter : Alignment.UpperLeft, true);
    }

    /// <summary>Makes a screen from its template in the next frame, and hands it over prepared and set up.</summary>
    protected static void LoadAsync<T>(string template, SelectKind kind, Node parent, Action<T>? prepare, Action<T> created)
        where T : SelectCtrl =>
        parent.App.Templates.CreateAsync<T>(template, parent, screen =>
        {
            screen.Kind = kind;
            prepare?.Invoke(screen);
            screen.Setup();
            created(screen);
        }, $"{typeof(T).Name}Loader");

    /// <summary>Puts the widgets into the state of a screen without items; runs on creation and after every clearing.</summary>
    protected abstract void Setup();

    /// <summary>Lays the items out, sets the cursor and brings the screen in, ending with <see cref="TakeInput"/>.</summary>
    protected abstract void Open(int startCursor, bool reused);

    /// <summary>Runs once in every frame in which the screen is enabled.</summary>
    protected abstract void ReadPad();

    protected virtual void ActiveItem(int index) => Mark(index, underCursor: true);

    protected virtual void InactiveItem(int index) => Mark(index, underCursor: false);

    protected void TakeInput()
    {
        IsEnabled = true;
        SetEventTriggers();
    }

    /// <summary>Lets the cursor follow the pointer, and a click choose.</summary>
    protected virtual void SetEventTriggers()
    {
        foreach (var (index, item) in itemList.Index())
        {
            item.Obj!.PointerEnter = _ => WhileEnabled(MoveCursor, index);
            item.Obj.PointerClick = _ => WhileEnabled(ChooseAt, index);
        }

        void WhileEnabled(Action<int> act, int index)
        {
            if (IsEnabled)
                act(index);
        }
    }

    protected virtual void MoveCursor(int index)
    {
        Cursor = index;
        UiSound.Cursor();
    }

    protected void MoveCursorByUpDown()
    {
        if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP))
            MoveCursor(cursor - 1);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
            MoveCursor(cursor + 1);
    }

    /// <summary>Moves the cursor to an item and chooses it; a negative index does nothing.</summary>
    protected void ChooseAt(int index)
    {
        if (index < 0)
            return;
        // First, so that a scroll which the cursor starts doesn't give the input back when it ends.
        IsEnabled = false;
        Cursor = index;
        Choose(itemList[index]);
    }

    /// <summary>Cancels or decides, as the item's key says; without an item nothing happens.</summary>
    protected void Choose(SelectItem? item)
    {
        if (item == null)
            return;
        itemSelected = item;
        if (item.IsCancel)
            Cancel();
        else
            Decide();
    }

    /// <summary>Chooses the notebook item, if there is one. It is reported without a cursor.</summary>
    protected void SelectM(SelectItem? item)
    {
        if (item == null)
            return;
        if (cursor != NoCursor)
            InactiveItem(cursor);
        (cursor, itemSelected) = (NoCursor, item);
        Close(UiSound.Decide);
    }

    protected virtual void Decide() => Close(UiSound.Decide);

    protected virtual void Cancel() => Close(UiSound.Cancel);

    /// <summary>Tells the host that the screen is closing, takes it away and reports the selected item.</summary>
    protected IEnumerable<Wait> EndSelectSeq()
    {
        closingCallback?.Invoke(Kind, !itemSelected!.IsCancel);
        yield return Leave();
        yield return Wait.NextFrame;
        Report();
    }

    /// <summary>Starts the closing animation, and says how long it lasts.</summary>
    protected virtual Wait Leave() => this.FadeTo(0, GroupFade.PerSecond);

    protected void Report()
    {
        var item = itemSelected!;
        itemSelected = null;
        callback?.Invoke(Kind, item.Addr, !item.IsCancel, Cursor);
    }

    void Close(Action sound)
    {
        IsEnabled = false;
        sound();
        leaving = this.Run(EndSelectSeq());
    }

    void Mark(int index, bool underCursor)
    {
        var widget = itemList[index].Obj!;
        ButtonCursor.Mark(widget, underCursor);
        widget.Animator?.SetInteger(AnimIdx, underCursor ? 1 : 0);
    }
}
