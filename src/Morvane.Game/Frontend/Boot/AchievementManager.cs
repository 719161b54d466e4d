/*
 * Gives out one shared node together with the numbers 0 to 7 for achievements; Register has an
 * empty body, so InitScene's call to it changes nothing.
 */
using Morvane.Platform;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Boot;

/// <summary>Where a store's achievements would be hooked in; the desktop has no such service.</summary>
public sealed class AchievementManager : Node
{
    public const int ACHIEVEMENT_ID_COMPLETE_TITLE01 = 0;
    public const int ACHIEVEMENT_ID_COMPLETE_TITLE02 = 1;
    public const int ACHIEVEMENT_ID_COMPLETE_TITLE03 = 2;
    public const int ACHIEVEMENT_ID_COMPLETE_TITLE04 = 3;
    public const int ACHIEVEMENT_ID_COMPLETE_TITLE05 = 4;
    public const int ACHIEVEMENT_ID_COMPLETE_ANOTHER1_END = 5;
    public const int ACHIEVEMENT_ID_COMPLETE_ANOTHER2_END = 6;
    public const int ACHIEVEMENT_ID_COMPLETE_TRUE_END = 7;

    /// <summary>
    /// The factory adds the new node to App.Current.Kept as it makes it, so callers need not place
    /// it in a scene.
    /// </summary>
    public static AchievementManager Instance =>
        App.Current.Service(static () => App.Current.Kept.Add(new AchievementManager { Name = nameof(AchievementManager) }));

    public void Register() { }
}
