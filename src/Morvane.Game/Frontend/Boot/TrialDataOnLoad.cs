/*
 * Switches off a fixed set of nodes, looked up by name in the whole tree, and later switches the
 * same ones on again. StopAll stores what it finds in a dictionary, and RestartAll works from that
 * alone.
 */
using Morvane.Platform;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Boot;

/// <summary>Puts the sibling title's lasting objects to sleep while this game runs, and wakes them for its return.</summary>
public sealed class TrialDataOnLoad
{
    static readonly string[] ObjNames =
        ["SingletonClassesQVX", "FrontFadeUI(Clone)", "QVXSystemUI(Clone)", "MainThreadDispatcher", "AssetBundleManager"];

    readonly App app = App.Current;
    readonly Dictionary<string, Node> objects = [];

    public static TrialDataOnLoad Instance => App.Current.Service<TrialDataOnLoad>();

    public void StopAll()
    {
        foreach (string name in ObjNames)
        {
            // Takes the first active match and skips a name without one, so a repeated StopAll
            // keeps the nodes it stored before.
            if (app.Root.Descendants().FirstOrDefault(node => node.IsActiveInTree && node.Name == name) is not { } found)
                continue;
            objects[name] = found;
            app.Log.Write("Inactive:" + name);
            found.Active = false;
        }
    }

    public void RestartAll()
    {
        foreach (string name in ObjNames)
        {
            // Passes over names that were not found and nodes destroyed in the meantime.
            if (objects.GetValueOrDefault(name) is not { IsDestroyed: false } stopped)
                continue;
            app.Log.Write("Active:" + name);
            stopped.Active = true;
        }
    }
}
