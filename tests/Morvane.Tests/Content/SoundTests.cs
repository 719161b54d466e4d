/*
 * Feeds short score texts to the sound pipeline and checks the notes of the tracks, the rendered
 * samples, the text of errors and the files of a build. Read serves the first three in memory,
 * while Build runs a real content build over a TempFolder. KeyOf turns frequencies back into key
 * numbers, so that expectations can be written in whole semitones.
 */
using Morvane.Content.Pipeline;
using Morvane.Content.Sound;
using Morvane.Content.Sound.Mixing;
using Morvane.Content.Sound.Notation;
using Morvane.Content.Sound.Synthesis;
using Morvane.Platform.Audio;
using Morvane.Tests.Support;

namespace Morvane.Tests.Content;

public class SoundTests
{
    /// <summary>
    /// At tempo 60 a beat lasts a second, and the steps share a bar of four beats evenly: c4 d4
    /// gives two seconds each, and the - after the bar line stretches d4 from 2 to 6. The chords
    /// fill two bars, so a single bar of steps is played twice. Over Dm7 G7/B, L gives 37, a
    /// semitone below the 38 that comes next. Over F, 4 starts the chord again an octave up: 57 +
    /// 12 = 69.
    /// </summary>
    [Theory]
    [InlineData("C", "c4 - . f#4 | bb3+d4 - - -", "60@0+2 66@3+1 58@4+4 62@4+4")]
    [InlineData("C", "c4 d4 | - .", "60@0+2 62@2+4")]
    [InlineData("Dm7 G7/B", "R F R L", "38@0+1 45@1+1 35@2+1 37@3+1 38@4+1 45@5+1 35@6+1 37@7+1")]
    [InlineData("F", "* | 1 4", "57@0+4 60@0+4 65@0+4 57@4+2 69@6+2")]
    public void Steps_become_notes_with_a_key_a_start_and_a_length(string chords, string bars, string expected)
    {
        var tune = Read($"tempo 60\npart lead sine\nsection A\nchords {chords} | {chords}\nlead {bars}\nplay A");

        var notes = tune.Tracks[0].Notes.Select(note => $"{KeyOf(note.Hertz)}@{note.Start:F0}+{note.Seconds}");

        Assert.Equal(expected, string.Join(' ', notes));
    }

    /// <summary>
    /// With one beat a bar, each section lasts one second, and swing 0.7 moves the second of two
    /// steps to 0.7. B gives no bass line, so it takes R from A but applies it to its own chord: 38
    /// instead of 36.
    /// </summary>
    [Fact]
    public void Sections_play_in_order_and_inherit_the_lines_they_do_not_give()
    {
        var tune = Read("""
            tempo 60
            beats 1
            swing 0.7
            part lead sine
            part bass sine
            section A
              chords C
              lead . e4
              bass R
            section B like A
              chords D
              lead a4
            play A B A
            """);

        Assert.Equal([(64, 0.7), (69, 1), (64, 2.7)], Played(tune.Tracks[0]));
        Assert.Equal([(36, 0), (38, 1), (36, 2)], Played(tune.Tracks[1]));
        Assert.Equal(3, tune.Render().Seconds);
    }

    /// <summary>
    /// With its release the note lasts 1.99 + 0.01 = 2 seconds, in which 440 Hz makes 880 cycles.
    /// </summary>
    [Theory]
    [InlineData("sine")]
    [InlineData("saw lowpass=500")]
    [InlineData("pulse lowpass=500")]
    [InlineData("string count=3 tilt=3")]
    [InlineData("fm depth=0.3")]
    public void Every_pitched_source_is_in_tune_and_at_the_loudness_asked_for(string source)
    {
        var sound = Read($"reverb 0 1\nloudness -24\nat 0 for 1.99 {source} pitch=a4 release=0.01").Render();

        // A cycle crosses zero upwards once, so these crossings count the cycles.
        var cycles = sound.Left.Zip(sound.Left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

        Assert.InRange(cycles, 878, 882);
        // The two channels share the power, and each is 3 dB below the whole.
        Assert.InRange(10 * Math.Log10(sound.Left.Average(sample => sample * sample)), -27.7, -26.3);
    }

    /// <summary>
    /// The note starts at 0.7 in a loop of one second, so its end wraps round to about 0.25, and
    /// what sounds between 0.4 and 0.6 can only be the echo. The seam may jump no further than
    /// neighbouring samples do elsewhere in the loop.
    /// </summary>
    [Fact]
    public void A_note_and_its_echo_carry_over_the_seam_of_a_loop_without_a_click()
    {
        var loop = Read("reverb 0.5 2\nloop 1\nat 0.7 for 0.5 sine pitch=217 attack=0.05 release=0.05").Render().Left;

        var largestStep = loop.Zip(loop.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second));

        Assert.True(loop[..200].Peak() > 0.05, "The note is cut off at the seam.");
        Assert.True(loop[Units.Samples(0.4)..Units.Samples(0.6)].Peak() > 0.005, "The echo is cut off.");
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, largestStep);
    }

    [Fact]
    public void A_sound_stays_below_the_loudness_asked_for_rather_than_clip() =>
        Assert.InRange(Read("loudness 0\nat 0 for 1 crackle pan=-1").Render().Left.Peak(), 0.8, 0.9);

    /// <summary>
    /// Reading alone must find these faults, as nothing is rendered. Blank lines count, and a bad
    /// option is blamed on the line that gives it: decay=0 on the note, not on the instrument.
    /// </summary>
    [Theory]
    [InlineData("tempo fast", 1, "'fast' is not a number")]
    [InlineData("// nothing", 1, "plays nothing")]
    [InlineData("\nat 0 for 1 kazoo", 2, "unknown instrument or source 'kazoo'")]
    [InlineData("instrument a\nlayer sine atack=1\nat 0 for 1 a", 2, "unknown option 'atack=1'")]
    [InlineData("instrument a\nlayer sine\nat 0 for 1 a decay=0", 3, "'0' must be above 0")]
    [InlineData("part p sine\nsection A\nchords C\np c4 d4 e4\nplay A", 4, "3 steps do not fit a bar of 4")]
    [InlineData("part p sine\nsection A\nchords C | C | C\np c4 | d4\nplay A", 4, "2 bars of 'p' do not fill")]
    [InlineData("part p sine\nsection A\nchords C\np h4\nplay A", 4, "'h4' is not a note")]
    [InlineData("part p sine\nsection A\nchords Cx\np *\nplay A", 3, "'Cx' is not a chord")]
    [InlineData("section A\nchords C\nplay A B", 3, "unknown section 'B'")]
    public void A_fault_is_reported_with_its_line(string score, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read(score));

        Assert.StartsWith($"test.score({line},", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Only the shared file changes between the two builds. A step that judged by 007-beep.score
    /// alone would leave the clip at 0.5 seconds in the second round.
    /// </summary>
    [Fact]
    public void The_build_makes_a_playable_file_by_number_and_again_when_a_shared_instrument_changes()
    {
        using var folder = new TempFolder();
        folder.Write("sources/sound/voices/007-beep.score", "reverb 0 1\nat 0 for 1 beeper");
        foreach (var seconds in new[] { 0.5, 2 })
        {
            folder.Write("sources/sound/_band.score", $"instrument beeper\nlayer sine hold={seconds}");

            Assert.True(Build(folder, TextWriter.Null));

            var clip = AudioClip.FromWav(File.ReadAllBytes(folder["built/Resources/Sound/VOICE/VOICE007.wav"]));
            Assert.Equal(seconds, clip!.Seconds, tolerance: 0.05);
        }
    }

    [Theory]
    [InlineData("effects/64-beyond", "a number that the game can play")]
    [InlineData("effects/nameless", "NUMBER-name.score")]
    [InlineData("effects/40-waves", "the game loops this number")]
    public void The_build_refuses_a_score_that_the_game_could_not_play_properly(string name, string problem)
    {
        using var folder = new TempFolder();
        folder.Write($"sources/sound/{name}.score", "at 0 for 1 noise");
        var log = new StringWriter();

        Assert.False(Build(folder, log));
        Assert.Contains(problem, log.ToString());
    }

    /// <summary>
    /// With nothing shared, a score read here must define the instruments it uses.
    /// </summary>
    static Arrangement Read(string score) => ScoreReader.Read("test.score", score, shared: []);

    static int KeyOf(double hertz) => (int)Math.Round(69 + 12 * Math.Log2(hertz / 440));

    static IEnumerable<(int, double)> Played(Track track) =>
        track.Notes.Select(note => (KeyOf(note.Hertz), Math.Round(note.Start, 1)));

    static bool Build(TempFolder folder, TextWriter log) =>
        new ContentBuild([new SoundStep()], cache: null, log).Run(folder["sources"], folder["built"]);
}
