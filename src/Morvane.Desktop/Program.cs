/*
 * Starts the desktop game and turns its end into an exit code: 0 after a normal end, 1 when the
 * start is refused, 2 when the running game fails. Main gives Play the action that loads the first
 * scene. A StartupException thrown during setup passes through Play to Main, which shows its
 * message.
 */
using Morvane.Game;
using Morvane.Platform;
using Morvane.Platform.Storage;
using Morvane.Platform.Text;

namespace Morvane.Desktop;

static class Program
{
    [STAThread]
    static int Main()
    {
        try
        {
            return Play(app => app.Scenes.Load(MorvaneGame.BootScene));
        }
        catch (StartupException failure)
        {
            GameWindow.Complain(failure.Message);
            return 1;
        }
    }

    // Everything that can refuse the start is tried before the log of the last run is replaced.
    internal static int Play(Action<App> begin)
    {
        // Comes first, so that the thresholds hold for the memory that fonts, window and pictures
        // take later.
        NativeHeap.ReturnLargeBlocks();
        var settings = LoadSettings();
        using var font = Font.Open(settings.ResourcesDir)
            ?? throw new StartupException("Morvane needs a Japanese font, such as BIZ UDPGothic, and found none.");
        GameWindow.ConnectToDisplay();
        using var dataFolder = new DataFolderClaim(settings.DataDir);
        using var window = new GameWindow();
        // Disposal runs in reverse order: the app goes before the host, the host's sound stream
        // before the window shuts SDL down, and the folder's lock is held until those are gone.
        using var host = new DesktopHost(window, font, dataFolder.OpenLog());
        using var app = MorvaneGame.Create(host, settings);
        try
        {
            begin(app);
            new GameLoop(app, window).Run();
            // What a full disk refused is still in memory, and the player may have made room since.
            app.Preferences.Save();
            return 0;
        }
        catch (Exception fault)
        {
            app.Log.Error(fault.ToString());
            // The message box sends the player to this log, so the text must be in it first.
            app.Log.Flush();
            GameWindow.Complain($"Morvane had to stop; the reason is in {dataFolder.LogPath}.");
            return 2;
        }
    }

    static BuildSettings LoadSettings()
    {
        try
        {
            return BuildSettings.Load(AppContext.BaseDirectory);
        }
        catch (InvalidDataException unusable)
        {
            throw new StartupException(unusable.Message);
        }
    }
}
