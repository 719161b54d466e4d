/*
 * Tests the sound manager on silent clips, looking at which audio sources play and at what volume.
 * The constructor writes the clips before the game starts, and Run then moves game and manager on
 * together, frame by frame. Sounds are asked for by number, which picks the file.
 */
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Sound;
using Morvane.Platform.Audio;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common;

public sealed class SoundSystemTests : IDisposable
{
    /// <summary>
    /// Each clip holds one second of samples, which is 60 frames.
    /// </summary>
    const int ClipFrames = 60;

    readonly TempFolder resources = new();
    readonly TestGame game;

    public SoundSystemTests()
    {
        foreach (string name in "BGM/BGM05 BGM/BGM17 SE/SE02 SE/SE05 SE/SE40 VOICE/VOICE001 VOICE/VOICE036".Split(' '))
            resources.Write($"Sound/{name}.wav", Wav.Of(new short[AudioMixer.SampleRate]));
        game = new TestGame(settings => settings with { ResourcesDir = resources.Root });
    }

    static SoundSystemManager Sound => SoundSystemManager.instance;

    AudioSource[] Playing => [.. game.App.Audio.Sources.Where(source => source.IsPlaying)];

    public void Dispose()
    {
        game.Dispose();
        resources.Dispose();
    }

    [Fact]
    public void Music_fades_from_the_stored_volume_and_stops_one_frame_after_falling_silent()
    {
        PlayerPrefsWrapper.SetInt(PrefKey.BGM, 8);
        Assert.True(PlayerPrefsWrapper.Save());
        // The stored volume is read at start, so it takes a restart for the 8 to become 0.8.
        game.Restart();
        Sound.PlayBGM(5);
        var music = Assert.Single(Playing);
        // Fade times count frames. Half a frame starts no fade, as the volume is still full when
        // the real one begins 120 frames later.
        Sound.FadeOutBGM(0.5f);
        Run(2 * ClipFrames);

        Sound.FadeOutBGM(20);
        Run(10);
        // Over 20 frames, 0.8 falls by 0.04 a frame, which leaves 0.4 after 10.
        Assert.Equal(0.4f, music.Volume, precision: 5);
        Run(10);
        Assert.Equal((0, true), (music.Volume, music.IsPlaying));
        Run(1);
        // The volume goes back to 0.8 once the music has stopped, so that the next piece is not
        // silent.
        Assert.Equal((0.8f, false, -1), (music.Volume, music.IsPlaying, Sound.PlayingBgmNo));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Asking_for_the_same_music_restarts_it_only_while_it_fades(bool fading, int stillPlaying)
    {
        const int MusicThatEnds = 17;
        Sound.PlayBGM(MusicThatEnds);
        Run(ClipFrames - 10);
        Sound.FadeOutBGM(fading ? 5 : 0);

        Sound.PlayBGM(MusicThatEnds);
        // Now 70 frames have passed since the first start. A clip of 60 has ended unless it was
        // restarted, in which case it is 20 frames in.
        Run(20);

        Assert.Equal(stillPlaying, Playing.Length);
    }

    [Fact]
    public void A_looping_effect_goes_on_under_system_effects_until_another_replaces_it()
    {
        Sound.PlaySE(40);
        Sound.PlaySE(2);
        // There is no clip for 64, and -1 is no effect; neither may disturb the two that play.
        Sound.PlaySE(64);
        Sound.PlaySE(-1);
        Assert.Equal(2, Playing.Length);
        Run(2 * ClipFrames);
        Assert.Equal((1, 40), (Playing.Length, Sound.PlayingSeNo));

        Sound.PlaySE(5);
        Run(ClipFrames);
        Assert.Equal((false, -1), (Sound.IsSEPlaying(), Sound.PlayingSeNo));
    }

    [Fact]
    public void A_voice_does_not_start_on_a_muted_channel_and_its_end_is_told_once()
    {
        int ends = 0;
        Sound.VolumeSystemVoice = 0;
        Sound.voiceDelegate = () => ends++;
        Sound.PlayVoice(36);
        Assert.Empty(Playing);
        // Gives the muted voice time to report an end, which it must not do: ends is still 0
        // further down.
        Run(2);

        Sound.PlayVoice(1);
        Run(ClipFrames - 1);
        Assert.Equal((true, 0), (Sound.IsVoicePlaying(), ends));
        // Runs past the end of the clip, so that a second report would be counted.
        Run(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_master_switch_remembers_music_and_ambience()
    {
        Sound.PlaySE(40);
        Sound.SoundSwitch = false;
        // Asked for while the switch is off, the music is remembered and starts when it is turned
        // on.
        Sound.PlayBGM(5);
        Assert.Empty(Playing);

        Sound.SoundSwitch = true;
        Assert.Equal(2, Playing.Length);
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            // Comes after the step, so the manager sees the audio as this frame left it.
            Sound.Update();
        }
    }
}
