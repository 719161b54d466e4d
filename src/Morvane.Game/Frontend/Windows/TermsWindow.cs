/*
 * Shows the terms of use in a scrolling window, with one button that drafts a mail to support and
 * one that closes. Show creates the window, and SetData stores the callback, loads the text, fits
 * the scroll area to it and schedules the fade-in. The callback runs from Delete.
 */
using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Windows;

/// <summary>Shows the terms of use, and offers to write to the makers.</summary>
public sealed class TermsWindow : PopupWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/TermsWindow";

    const string TermsText = "Texts/Terms_JP";
    const string InquirySubject = "【Morvane -Ostrel】アプリからのお問い合わせ";

    readonly ScrollView scrollView;
    readonly Label terms;
    Action? callback;

    internal TermsWindow() : base(new Vector2(1480, 960))
    {
        Background.Add(Theme.Heading("利用規約", "TERMS OF USE", 1320).At(-660, 392));
        scrollView = Background.Add(new ScrollView { Size = new Vector2(1280, 620) }.At(-20, 6));
        terms = scrollView.Content.Add(Theme.Text("", 28, Alignment.UpperLeft));
        (terms.Anchor, terms.LineSpacing) = (Anchor.Fill, 0.85f);
        // The bar is built from the scroll view and takes its height, so the view must exist
        // first.
        Background.Add(Theme.ScrollBar(scrollView, scrollView.Height).At(650, 6));

        var size = new Vector2(340, 88);
        Background.Add(new PlateButton("お問い合わせ", "CONTACT", size) { Clicked = OnClickInquiry }.At(-200, -384));
        Background.Add(new PlateButton("閉じる", "CLOSE", size) { Clicked = OnClickCancel }.At(200, -384))
            .Add(KeyHints.KeyCap("Esc").At(160, 44));
    }

    /// <param name="callback">Runs when the window has gone.</param>
    public static TermsWindow Show(Action? callback)
    {
        var window = App.Current.Templates.Create<TermsWindow>(PREFAB_PATH);
        window.SetData(callback);
        return window;
    }

    protected override void Delete()
    {
        callback?.Invoke();
        base.Delete();
    }

    void SetData(Action? closed)
    {
        (callback, Alpha) = (closed, 0);
        // A text that can't be found, if it loads as null, leaves an empty window instead of a
        // null label.
        terms.Text = ManagedResources.Load<string>(TermsText) ?? "";
        // The label fills the content node, so the content must take the text's own size. Set the
        // text first, since the size is measured from it.
        scrollView.Content.Size = terms.PreferredSize;
        // Sideways scrolling is on only for text wider than the view: 1300 against 1280 turns it
        // on, exactly 1280 doesn't.
        scrollView.Horizontal = terms.PreferredSize.X > scrollView.Width;
        // The window stays at alpha 0 until this deferred call starts the fade.
        this.After(0, OpenWithFade);
    }

    void OnClickCancel()
    {
        if (IsActive)
            Close();
    }

    void OnClickInquiry()
    {
        var device = App.Host.Device;
        string body = "\n\n\n----以下は変更しないでください----\n"
            + $"Device   : {device.Model}\nOS       : {device.OperatingSystem}\nVer      : {device.AppVersion}\n";
        // Escaping keeps line breaks and any & in the device details from breaking up the mailto
        // query.
        string query = $"subject={Uri.EscapeDataString(InquirySubject)}&body={Uri.EscapeDataString(body)}";
        App.OpenLink($"mailto:{App.Settings.SupportAddress}?{query}");
    }
}
