using Morvane.Platform;
using Morvane.Platform.Motion.Skeletal;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>Starts skeletal animations. What is missing is logged and is null, so nobody waits for it.</summary>
public static class Skeletons
{
    /// <summary>The folder of the skeletal animations. A table's path that holds this word names one, not a picture.</summary>
    public const string FOLDER = "Spine";

    public static bool IsFilenameSpine(string path) => path.Contains(FOLDER);

    /// <summary>A view of a skeleton that was loaded from <paramref name="path"/>.</summary>
    public static SkeletonView? View(SkeletonData? loaded, string path, string name)
    {
        if (loaded is not null)
            return new SkeletonView(loaded) { Name = name };
        App.Current.Log.Error($"the skeleton \"{path}\" is missing");
        return null;
    }

    public static TrackEntry? Start(this SkeletonView view, string animation, bool loop, float timeScale, float mixSeconds = 0)
    {
        view.TimeScale = timeScale;
        var entry = view.Play(animation, loop, mixSeconds);
        if (entry is null)
            view.App.Log.Error($"{view.Name} has no animation \"{animation}\"");
        return entry;
    }
}
