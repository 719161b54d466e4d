using Morvane.Game.Common.Ui;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Frontend.Settings;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Input;
using Morvane.Platform.Storage;
using Morvane.Platform.Widgets;

namespace Morvane.Tests.Support;

// Working the system menu and the screens behind it.
public sealed partial class TestGame
{
    /// <summary>Where in <see cref="Folder"/> the settings, the progress and the saved games are kept.</summary>
    public const string StoreFile = $"data/saves/{PreferenceStore.FileName}";

    /// <summary>The file that a save writes first, and then renames.</summary>
    public string NextStoreFile => Folder[$"{StoreFile}.new"];

    /// <summary>Waits until a menu of that type takes input.</summary>
    public T Menu<T>() where T : MenuScreen
    {
        Until(() => Active<T>().Any(menu => menu.IsEnabled), what: $"a {typeof(T).Name} to take input");
        return Active<T>().First(menu => menu.IsEnabled);
    }

    public TestGame UntilMenu<T>() where T : MenuScreen
    {
        Menu<T>();
        return this;
    }

    /// <summary>Waits until some menu that takes input has a widget with that text, and clicks it.</summary>
    public TestGame Choose(string text)
    {
        Label? found = null;
        Until(() => (found = Visible<Label>().FirstOrDefault(IsOffered)) is not null, what: $"a menu to offer \"{text}\"");
        return Click(found!);

        bool IsOffered(Label label) =>
            label.Text == text && Ancestry(label).OfType<MenuScreen>().FirstOrDefault() is { IsEnabled: true } && CanReach(label);
    }

    public TestGame OpenSystemMenu() => Press(Key.F1).UntilMenu<MenuCtrl>();

    public TestGame CloseSystemMenu() => UntilMenu<MenuCtrl>().Choose("BACK").Until(() => Find<MenuCtrl>().Alpha == 0).Step(3);

    /// <summary>Saves from the story into an empty file of the first page, and goes back to the story.</summary>
    public TestGame SaveTo(string file) => OpenSystemMenu().Choose("SAVE").Choose(file).UntilShown("セーブしました")
        .Choose("OK").UntilMenu<SaveLoadCtrl>().Choose("BACK").CloseSystemMenu();

    /// <summary>The sections on the open tab of the chart.</summary>
    public IEnumerable<DiagramObj> ChartCards => Visible<DiagramObj>().Where(node => node.Button is not null);

    /// <summary>Starts a section of the chart's open tab, and returns after the engine's first frame.</summary>
    public TestGame StartFromChart(int section) => UntilMenu<TitleSelectCtrl2>()
        .Click(ChartCards.Single(card => card.Param == section)).Wait(0.5f).Click("START").UntilSectionStarts();

    public TestGame OpenSettings() => Choose("SETTINGS").Until(() => Active<ConfigWindow>().Any(window => window.IsActive));

    /// <summary>Makes every write of the saved data fail, as a full disk would, while what is stored stays readable.</summary>
    public void BlockSaving() => Directory.CreateDirectory(NextStoreFile);

    public void UnblockSaving() => Directory.Delete(NextStoreFile);
}
