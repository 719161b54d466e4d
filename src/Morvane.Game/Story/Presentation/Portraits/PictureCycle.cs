using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>Flips an image between two pictures.</summary>
sealed class PictureCycle(Image image)
{
    const int FRAMES_PER_LIFE = 4;

    Sprite?[] pictures = [];
    int frames, counter;

    public IReadOnlyList<Sprite?> Pictures => pictures;

    public void Start(Sprite? first, Sprite? second, int life)
    {
        pictures = [first, second];
        frames = FRAMES_PER_LIFE * life;
        counter = 2 * frames;
        image.Show(first);
        // Decoded ahead, so that the first flip doesn't stall.
        image.App.Resources.Prepare(second);
    }

    /// <param name="picture">The one that stays: 1 the first, more the second, less the one of the moment.</param>
    public void Stop(int picture)
    {
        if (picture >= 1 && pictures.Length > 0)
            image.Show(pictures[picture == 1 ? 0 : 1]);
        (pictures, counter) = ([], 0);
    }

    public void Exec()
    {
        if (counter < 1)
            return;
        bool wasSecond = counter < frames;
        if (--counter == 0)
            counter = 2 * frames - 1;
        if (wasSecond != counter < frames)
            image.Show(pictures[wasSecond ? 0 : 1]);
    }
}
