using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Windows;

/// <summary>A modal window: a panel over a veil, which takes input once it has opened and destroys itself once closed.</summary>
public class PopupWindow : Canvas
{
    public const string PREFAB_PATH = "Prefabs/Common/Views/PopupWindow";
    public const string BACKGROUND = "Background";

    const float ScaleSeconds = 0.3f, MoveSeconds = 0.5f;

    readonly Image veil;
    Action<Node?>? clickCallback;
    int openSeNo, closeSeNo;

    protected PopupWindow(Vector2 panelSize)
    {
        SortingOrder = SortingOrders.Popup;
        veil = Add(Theme.Veil());
        Background = Add(new Image(Theme.Panel) { Name = BACKGROUND, Size = panelSize });
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }

    public enum MoveType { Up, Down, Left, Right }

    /// <summary>Whether the window takes input: from the end of its opening to the start of its closing.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>The panel, which holds every control.</summary>
    protected Image Background { get; }

    /// <summary>The node whose click closed the window, if a click did.</summary>
    protected Node? Target { get; set; }

    public static void Show(Action<Node?>? onClick, Action<PopupWindow>? onLoad = null) => Create2(PREFAB_PATH, onClick, onLoad);

    /// <summary>Makes a window at once, without opening it.</summary>
    public static PopupWindow Create(string path) => App.Current.Templates.Create<PopupWindow>(path);

    /// <summary>Makes a window in the next frame and opens it.</summary>
    public static void Create2(string path, Action<Node?>? onClick, Action<PopupWindow>? onLoad) =>
        Create2<PopupWindow>(path, window => window.clickCallback = onClick, onLoad);

    public void SetOnOpenSE(int seNo) => openSeNo = seNo;

    public void SetOnCloseSE(int seNo) => closeSeNo = seNo;

    public void OnButtonClickBase(Node button)
    {
        if (!IsActive)
            return;
        Target = button;
        Close();
    }

    public void Open()
    {
        Background.Scale = Vector2.Zero;
        veil.Alpha = 0;
        veil.FadeTo(1, perSecond: 1 / ScaleSeconds);
        Background.Tween(0, 1, ScaleSeconds, scale =>
        {
            Background.Scale = new Vector2(scale);
            OnOpenAnim();
        }, Ease.InCubic).Then(Opened);
        Play(openSeNo);
    }

    /// <summary>Slides in from the top or the bottom, or travelling left or right.</summary>
    public virtual void OpenWithMove(MoveType move)
    {
        Background.Position = OffPlane(move) * new Vector2(-1, 1);
        Background.MoveTo(Vector2.Zero, MoveSeconds, Ease.InCubic).Then(Opened);
    }

    public virtual void OpenWithFade()
    {
        Alpha = 0;
        this.Run(Fade(1)).Then(Opened);
    }

    public virtual void Close()
    {
        IsActive = false;
        Background.StopTweens();
        veil.FadeTo(0, perSecond: 1 / ScaleSeconds);
        Background.ScaleTo(0, ScaleSeconds, Ease.InCubic).Then(Delete);
        Play(closeSeNo);
    }

    public virtual void CloseWithMove(MoveType move)
    {
        IsActive = false;
        Background.Position = Vector2.Zero;
        Background.MoveTo(OffPlane(move), MoveSeconds, Ease.InCubic).Then(Delete);
    }

    public virtual void CloseWithFade()
    {
        IsActive = false;
        Alpha = 1;
        this.Run(Fade(0)).Then(Delete);
    }

    internal static PopupWindow BuildPlain()
    {
        var window = new PopupWindow(new Vector2(720, 280));
        var close = window.Background.Add(new PlateButton("閉じる", "CLOSE", new Vector2(300, 88)));
        close.Clicked = () => window.OnButtonClickBase(close);
        return window;
    }

    /// <summary>Makes a window in the next frame, lets its creator set it up, opens it and tells the caller.</summary>
    protected static void Create2<T>(string path, Action<T> setUp, Action<PopupWindow>? onLoad) where T : PopupWindow =>
        App.Current.Templates.CreateAsync<T>(path, parent: null, window =>
        {
            setUp(window);
            window.Open();
            onLoad?.Invoke(window);
        });

    /// <summary>Runs in every frame of <see cref="Open"/>.</summary>
    protected virtual void OnOpenAnim() { }

    protected virtual void Opened() => IsActive = true;

    /// <summary>Ends every closing. An override reports its result first, while the window's fields are still readable.</summary>
    protected virtual void Delete()
    {
        Active = false;
        clickCallback?.Invoke(Target);
        DestroyNow();
    }

    protected override void Update()
    {
        if (!IsActive || !Pad.IsTriggered(Pad.BUTTON_B))
            return;
        Target = null;
        Close();
    }

    // The wait keeps the frame that began the fade out of it, whichever part of that frame it was begun in.
    IEnumerable<Wait> Fade(float goal)
    {
        yield return Wait.NextFrame;
        yield return this.FadeTo(goal, GroupFade.PerSecond);
    }

    static Vector2 OffPlane(MoveType move) => ReferenceSize * move switch
    {
        MoveType.Up => Vector2.UnitY,
        MoveType.Down => -Vector2.UnitY,
        MoveType.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    static void Play(int seNo)
    {
        if (seNo != 0)
            SoundSystemManager.instance.PlaySE(seNo);
    }
}
