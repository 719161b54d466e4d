using Morvane.Game.Common.Input;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Frontend.Settings;

/// <summary>The settings window. Volumes are heard at once, and every way out stores the settings.</summary>
public sealed partial class ConfigWindow : PopupWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/ConfigWindowSP";

    const int TextSpeedRow = 0, AutoTextSpeedRow = 1, DefaultRow = 6;
    const float BusyDelay = 0.2f;

    OnCloseDelegate? callback;

    /// <summary>Always told 0.</summary>
    public delegate void OnCloseDelegate(int result);

    /// <summary>The selected row; writing it wraps at both ends, and is heard if it moves the cursor.</summary>
    public int Cursor
    {
        get => cursor.Index;
        set
        {
            if (ButtonCursor.Wrap(value, cursor.Buttons.Count) == cursor.Index)
                return;
            cursor.Index = value;
            PreviewSelectedSpeed();
            UiSound.Cursor();
        }
    }

    public static void Show(OnCloseDelegate? onClose, Action<PopupWindow>? onLoad) => Create2(PREFAB_PATH, onClose, onLoad);

    /// <summary>Makes a window at once, without opening it.</summary>
    public static new ConfigWindow Create(string path) => App.Current.Templates.Create<ConfigWindow>(path);

    /// <summary>Makes a window in the next frame and fades it in.</summary>
    public static void Create2(string path, OnCloseDelegate? onClose, Action<PopupWindow>? onLoad) =>
        App.Current.Templates.CreateAsync<ConfigWindow>(path, parent: null, window =>
        {
            window.callback = onClose;
            window.OpenWithFade();
            onLoad?.Invoke(window);
        });

    /// <summary>Opens the window as the menus do, with the loading view up until it is there.</summary>
    public static void ShowFromMenu(Action closed)
    {
        LoadingView.Instance.VisibleLater(BusyDelay);
        Show(_ => closed(), _ => LoadingView.Instance.Visible = false);
    }

    public void OnButtonClickSave()
    {
        if (!IsActive)
            return;
        foreach (var setting in settings)
            setting.Store();
        UiSound.Decide();
        if (PlayerPrefsWrapper.Save())
        {
            CloseWithFade();
            return;
        }

        App.Log.Error("the settings could not be saved");
        IsActive = false;
        WriteFailureNotice.Show("設定を保存できませんでした", "The settings could not be written.", CloseWithFade);
    }

    /// <summary>The volumes have been heard already, so backing out keeps the settings too.</summary>
    public void OnButtonClickCancel() => OnButtonClickSave();

    public void OnButtonClickDefault()
    {
        if (!IsActive)
            return;
        foreach (var setting in settings)
            setting.Reset();
        UpdateParamDisp();
        UiSound.Decide();
    }

    protected override void Opened()
    {
        base.Opened();
        SetEventTriggers();
    }

    protected override void Delete()
    {
        callback?.Invoke(0);
        base.Delete();
    }

    protected override void Update()
    {
        if (!IsActive)
            return;
        if (Pad.IsTriggered(Pad.BUTTON_B))
            OnButtonClickCancel();
        else if (Pad.IsTriggered(Pad.BUTTON_A) && Cursor != DefaultRow)
            OnButtonClickSave();
        else if (Pad.IsTriggered(Pad.BUTTON_A | Pad.BUTTON_Y))
            ChooseDefault();
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP))
            Cursor--;
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
            Cursor++;
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT | Pad.BUTTON_VIRTUAL_RIGHT) && Cursor != DefaultRow)
        {
            rows[Cursor].Nudge(Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT) ? -1 : 1);
            UpdateParamDisp();
        }
    }

    void SetEventTriggers()
    {
        foreach (var (index, button) in cursor.Buttons.Index())
            button.PointerEnter = button.PointerClick = _ => PointAt(index);
        cursor.Buttons[DefaultRow].Clicked = ChooseDefault;

        for (int row = 0; row < rows.Length; row++)
            SetScaleEventTriggers(row);
    }

    void SetScaleEventTriggers(int row)
    {
        foreach (var (value, step) in rows[row].Steps.Index())
        {
            step.PointerDown = _ => PressStep(row, value);
            // A mouse crosses the scales on its way to anything else, so only a held pointer slides along them.
            step.PointerEnter = _ =>
            {
                if (App.Input.Pointer.IsDown)
                    PressStep(row, value);
            };
        }
    }

    void PointAt(int row)
    {
        if (IsActive)
            Cursor = row;
    }

    void PressStep(int row, int value)
    {
        if (!IsActive)
            return;
        Cursor = row;
        rows[row].SetScaleValue(value);
        UpdateParamDisp();
    }

    void ChooseDefault()
    {
        PointAt(DefaultRow);
        OnButtonClickDefault();
    }

    void UpdateParamDisp()
    {
        foreach (var row in rows)
            row.DispScale();
        PreviewSelectedSpeed();
    }

    void PreviewSelectedSpeed()
    {
        if (Cursor is TextSpeedRow or AutoTextSpeedRow)
            sampleMessageWindow.SetTextSpeed(settings[Cursor].Value);
    }
}
