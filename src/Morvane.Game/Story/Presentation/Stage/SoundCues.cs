/*
 * Turns a cue string into music that starts at once, or into sounds that wait on a node. Play
 * hands each valid triple to WaitAndSE or WaitAndBGM, which divide its delay by the animation's
 * speed, so that the cue keeps its moment in the animation.
 */
using System.Globalization;
using Morvane.Game.Common.Sound;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The timed sounds of an animation, whose delays shrink as it is sped up.</summary>
static class SoundCues
{
    const int SOUND_EFFECT = 1;

    /// <param name="cues">The number of a piece of music, or triples "kind,number,seconds"; a garbled one is skipped.</param>
    public static void Play(Node owner, string cues, float timeScale)
    {
        string[] parts = cues.Split(',');
        if (parts is [var single] && IsNumber(single, out int music) && music != 0)
            SoundSystemManager.instance.PlayBGM(music);

        // Triples are cut by position, so a garbled one doesn't shift those after it. A short
        // remainder, such as the single number above, is skipped.
        foreach (string[] cue in parts.Chunk(3))
        {
            if (cue.Length < 3 || !IsNumber(cue[0], out int kind) || !IsNumber(cue[1], out int number)
                || !float.TryParse(cue[2], CultureInfo.InvariantCulture, out float seconds))
                continue;
            // Every other kind that parses counts as music.
            if (kind == SOUND_EFFECT)
                WaitAndSE(owner, number, timeScale, seconds);
            else
                WaitAndBGM(owner, number, timeScale, seconds);
        }
    }

    /// <summary>
    /// At speed 1.5, a cue at 3 seconds sounds after 2.
    /// </summary>
    public static void WaitAndSE(Node owner, int number, float timeScale, float seconds) =>
        owner.After(seconds / timeScale, () => SoundSystemManager.instance.PlaySE(number));

    static void WaitAndBGM(Node owner, int number, float timeScale, float seconds) =>
        owner.After(seconds / timeScale, () => SoundSystemManager.instance.PlayBGM(number));

    static bool IsNumber(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);
}
