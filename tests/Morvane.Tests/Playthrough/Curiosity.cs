using Morvane.Game.Story.Screens;

namespace Morvane.Tests.Playthrough;

/// <summary>Remembers what has been tried in one section, and picks what has been tried least.</summary>
/// <param name="wanted">Choices to take whenever they are offered.</param>
sealed class Curiosity(params string[] wanted)
{
    // Ties are drawn by lot: in strict rotation, two screens could keep missing the one pair of answers that leads on.
    readonly Random lot = new(1);
    readonly Dictionary<int, int> tries = [];

    /// <returns>Null for the cancel key, on a screen that has no button for it.</returns>
    public SelectItem? Pick(SelectCtrl screen)
    {
        if (screen.Items.FirstOrDefault(item => wanted.Contains(item.Name)) is { } sought)
            return sought;

        List<SelectItem?> options = [.. screen.Items.Where(item => !Endings.Final.Contains(item.Name))];
        if (screen.IsEnabledCancel && !screen.Items.Any(item => item.IsCancel))
            options.Add(null);
        // Leaving comes last, so that everything on the screen is seen first.
        var pick = options.MinBy(item => (tries.GetValueOrDefault(KeyOf(item)), item?.IsCancel ?? true, lot.Next()));
        tries[KeyOf(pick)] = tries.GetValueOrDefault(KeyOf(pick)) + 1;
        return pick;

        // An option is known by the place in the script that it leads to, and an unlisted cancel by its screen's first.
        int KeyOf(SelectItem? item) => item?.Addr ?? -(screen.Items is [var first, ..] ? first.Addr : 0);
    }
}
