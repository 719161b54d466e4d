/*
 * Plans one WAV job for each score whose name maps to a sound of the game. Plan reads the texts at
 * once, splits the shared files into lines, and gives each job a fingerprint and a delayed call to
 * Render, which reads the score and synthesises it.
 */
using System.Text.RegularExpressions;
using Morvane.Content.Pipeline;
using Morvane.Content.Sound.Notation;
using Morvane.Game.Common.Sound;

namespace Morvane.Content.Sound;

/// <summary>Synthesises each score under sound/ into the WAV file that the game plays for its number.</summary>
public sealed partial class SoundStep : IStep
{
    public IEnumerable<Job> Plan(BuildContext context)
    {
        // Names include the folder, so only files directly under sound/ that start with "_" are
        // shared.
        var files = context.Files("sound", "*.score").Select(file => (file.Path, file.Name, Text: File.ReadAllText(file.Path)))
            .ToLookup(file => file.Name.StartsWith('_'));
        var shared = files[true].SelectMany(file => Line.Split(file.Path, file.Text)).ToList();
        // Part of each job's fingerprint, so a change to any shared file changes them all.
        var sharedKey = Fingerprint.Of([Fingerprint.OfCode("Sound/"), .. files[true].Select(file => file.Text)]);
        foreach (var (path, name, text) in files[false])
        {
            if (SoundOf(name) is { FileName.Length: > 0 } sound)
            {
                yield return new Job($"Resources/{sound.FileName}.wav", path, Fingerprint.Of(sharedKey, text),
                    () => Render(path, text, shared, sound));
            }
            else
            {
                // Reported rather than thrown, so that the remaining scores are still planned.
                context.Report(new ContentException(path, 1, 1,
                    "a score is named NUMBER-name.score, in music/, effects/ or voices/, with a number that the game can play"));
            }
        }
    }

    /// <summary>
    /// Number runs only in the arms for a matched name, so it parses one to three digits; a name
    /// that does not match gives null.
    /// </summary>
    static SoundData? SoundOf(string name)
    {
        var groups = ScoreName().Match(name).Groups;
        return groups["kind"].Value switch
        {
            "music" => SoundData.Bgm(Number()),
            "effects" => SoundData.Se(Number()),
            "voices" => SoundData.Voice(Number()),
            _ => null,
        };

        int Number() => int.Parse(groups["number"].Value);
    }

    static byte[] Render(string path, string text, List<Line> shared, SoundData sound)
    {
        var arrangement = ScoreReader.Read(path, text, shared);
        return sound.IsLoop && arrangement.LoopSeconds is null
            ? throw new ContentException(path, 1, 1, "the game loops this number, so the score needs 'play' or 'loop'")
            : arrangement.Render().ToWav();
    }

    /// <summary>
    /// The name takes no second hyphen: music/012-forest.score is number 12, but
    /// music/012-dark-forest.score does not match.
    /// </summary>
    [GeneratedRegex(@"^(?<kind>\w+)/(?<number>[0-9]{1,3})-\w+\.score$")]
    private static partial Regex ScoreName();
}
