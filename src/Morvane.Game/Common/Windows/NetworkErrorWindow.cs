/*
 * Builds a modal notice whose three buttons share one place, so at most one is active, and reports
 * through a callback how it was closed. Show has the window created later, fills in its texts,
 * button and callback, and only then is it opened. A click or the pad's B button stores the answer
 * and calls Close, and Delete passes that answer on before the window is destroyed.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Screen;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Windows;

/// <summary>Tells the player about a failure, and offers the one way on from it.</summary>
public sealed class NetworkErrorWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/NetworkErrorWindow";

    readonly Button buttonRetry, buttonOK, buttonTop;
    Action<Answer>? closeCallback;
    Answer answer;

    internal NetworkErrorWindow() : base("エラー", "SOMETHING WENT WRONG", "")
    {
        SortingOrder = SortingOrders.Question;
        buttonRetry = AddButton("再試行", "RETRY", OnClickRetry, key: "Esc");
        buttonOK = AddButton("閉じる", "OK", OnClickOK, key: "Esc");
        buttonTop = AddButton("タイトルへ", "TITLE", OnClickTop, key: "Esc");
        SetButtonType(ButtonType.Retry);
    }

    public enum ButtonType { Retry = 0, OK = 1, Top = 2, None = 99 }

    public enum Answer { OK, Retry, Top }

    public static void Show(
        string? title, string? message, ButtonType buttonType, Action<Answer>? onClose, Action<PopupWindow>? onLoad = null) =>
        Create2<NetworkErrorWindow>(PREFAB_PATH, window =>
        {
            // Null keeps the constructor's text: the title "エラー" or an empty message.
            window.SetTitle(title ?? window.Title.Text);
            window.SetMainMessage(message ?? window.Message.Text);
            window.SetButtonType(buttonType);
            window.closeCallback = onClose;
        }, onLoad);

    public void SetTitle(string title) => Title.Text = title;

    public void SetMainMessage(string message) => Message.Text = message;

    public void SetButtonType(ButtonType type)
    {
        // Retry is also the fallback for a value outside the enum; None hides all three, and then
        // the key does nothing either.
        buttonRetry.Active = type is not (ButtonType.OK or ButtonType.Top or ButtonType.None);
        buttonOK.Active = type == ButtonType.OK;
        buttonTop.Active = type == ButtonType.Top;
    }

    public override void Close()
    {
        // A retry skips the closing animation and its sound, so the callback runs at once.
        if (answer == Answer.Retry)
            Delete();
        else
            base.Close();
    }

    protected override void Update()
    {
        // No IsActive test is needed here, because AddButton wraps each handler in one.
        if (Pad.IsTriggered(Pad.BUTTON_B))
            Array.Find([buttonRetry, buttonOK, buttonTop], button => button.Active)?.Clicked!();
    }

    protected override void Delete()
    {
        closeCallback?.Invoke(answer);
        base.Delete();
    }

    void OnClickRetry() => CloseWith(Answer.Retry);

    void OnClickOK() => CloseWith(Answer.OK);

    void OnClickTop() => CloseWith(Answer.Top);

    void CloseWith(Answer given)
    {
        answer = given;
        Close();
    }
}
