using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine;

/// <summary>The windows that tell the player that something went wrong. The story rests while one is open.</summary>
sealed class StoryNotices
{
    int openWindows;

    public bool IsOpen => openWindows > 0;

    public void ShowFault(string file, int offset, string reason, Action onClose)
    {
        string where = $"{file}, offset {offset} (${offset:X})";
        App.Current.Log.Error($"{where}: {reason}");
        openWindows++;
        NetworkErrorWindow.Show("シナリオを続けられません", $"{where}\n{reason}", NetworkErrorWindow.ButtonType.OK, _ =>
        {
            openWindows--;
            onClose();
        });
    }

    /// <summary>Logs every failure, but interrupts the player only for the first one since saving last worked.</summary>
    public void ReportAutoSave(bool written)
    {
        var warning = App.Current.Service<AutoSaveWarning>();
        bool wasShown = warning.WasShown;
        warning.WasShown = !written;
        if (written)
            return;

        App.Current.Log.Error("the automatic save could not be written");
        if (wasShown)
            return;
        openWindows++;
        WriteFailureNotice.Show("オートセーブできませんでした", "The automatic save could not be written.", () => openWindows--);
    }

    sealed class AutoSaveWarning
    {
        public bool WasShown { get; set; }
    }
}
