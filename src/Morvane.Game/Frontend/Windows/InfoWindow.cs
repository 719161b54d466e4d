/*
 * Shows a notice with three buttons: one opens the social page and leaves the window up, the other
 * two close it with different sounds. Show picks a template, fills in the text and the callback,
 * and only then opens the window. Pad input and clicks share the same handlers, and the callback
 * runs from Delete, so it makes no difference which of them closed the window.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Frontend.Windows;

/// <summary>A message to the player, with a link to the game's social page.</summary>
public sealed class InfoWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/InfoWindow";
    public const string PREFAB2_PATH = "Prefabs/Common/Views/Info2Window";

    /// <summary>
    /// Lets the pad's A button press OK, and puts the Enter hint on that button.
    /// </summary>
    readonly bool closesOnDecide;
    Action<bool>? callback;

    internal InfoWindow(bool closesOnDecide) : base("お知らせ", "INFORMATION", "")
    {
        this.closesOnDecide = closesOnDecide;
        AddButton("公式ページ", "NEWS PAGE", OnClickSocialPage, x: -345);
        AddButton("了解", "OK", OnClickOK, key: closesOnDecide ? "Enter" : null);
        AddButton("閉じる", "CLOSE", OnClickCancel, x: 345, key: "Esc");
    }

    /// <param name="callback">Told true when the window has gone, however it was closed.</param>
    public static InfoWindow Show(string message, Action<bool>? callback, bool closesOnDecide)
    {
        // The flag isn't handed to the constructor from here; it only selects the template path.
        var window = App.Current.Templates.Create<InfoWindow>(closesOnDecide ? PREFAB2_PATH : PREFAB_PATH);
        (window.Message.Text, window.callback) = (message, callback);
        window.Open();
        return window;
    }

    protected override void Update()
    {
        // If both buttons are triggered in one frame, OK wins and only one handler runs.
        if (IsActive && closesOnDecide && Pad.IsTriggered(Pad.BUTTON_A))
            OnClickOK();
        else if (IsActive && Pad.IsTriggered(Pad.BUTTON_B))
            OnClickCancel();
    }

    protected override void Delete()
    {
        callback?.Invoke(true);
        base.Delete();
    }

    void OnClickSocialPage() => App.OpenLink(App.Settings.SocialPage);

    void OnClickOK()
    {
        UiSound.Decide();
        Close();
    }

    void OnClickCancel()
    {
        UiSound.Cancel();
        Close();
    }
}
