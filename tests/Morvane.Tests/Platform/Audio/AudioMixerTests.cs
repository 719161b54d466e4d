/*
 * Checks the mixer by comparing the exact samples it returns with small WAV files built in memory.
 * The Play helpers attach a clip to a new source of the shared mixer and start it, and Read pulls
 * a number of frames, which is also what moves the sources forward. Skip advances them without
 * producing samples. Consecutive reads in a test therefore continue one timeline.
 */
using CsCheck;
using Morvane.Platform.Audio;
using Morvane.Platform.Storage;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Samples are 16-bit and are divided by 32768 on reading, so these come out as 0.25 and 0.5.
    /// </summary>
    const short Quarter = 8192, Half = 16384;

    readonly AudioMixer mixer = new();

    [Fact]
    public void Sources_add_up_by_volume_and_only_a_looping_one_goes_on()
    {
        var once = Play(Wav.Of([Half, -Half], channels: 2));
        once.Volume = 0.5f;
        Play(Wav.Of([Quarter, Half])).Loop = true;

        // The first frame is 0.5 * 0.5 + 0.25 = 0.5 on the left and -0.25 + 0.25 = 0 on the right.
        // After it only the mono loop is left, giving 0.5 and 0.25 in turn on both channels.
        Assert.Equal([0.5f, 0, 0.5f, 0.5f, 0.25f, 0.25f], Read(3));
        Assert.False(once.IsPlaying);
        Assert.Equal([0.5f, 0.5f], Read(1));
    }

    [Fact]
    public void A_slower_clip_is_stretched_and_resumes_where_it_was_paused()
    {
        var source = Play(Wav.Of([0, Half], AudioMixer.SampleRate / 2));
        Read(1);

        source.Pause();
        Assert.Equal([0f, 0f], Read(1));
        source.Play();

        // At half the mixer's rate each sample spans two output frames, with a value halfway
        // between 0 and 0.5 in the gap. The silent frame read during the pause must not move the
        // position.
        Assert.Equal([0.25f, 0.25f, 0.5f, 0.5f], Read(2));
    }

    [Fact]
    public void A_long_clip_is_read_on_without_a_seam_and_round_its_loop()
    {
        // These are 50,001 stereo frames. The modulus keeps values within a short and does not
        // divide the length, so a slip at the loop point would change the numbers.
        short[] samples = [.. Enumerable.Range(0, 100_002).Select(index => (short)(index % 30_011))];
        Play(Wav.Of(samples, channels: 2)).Loop = true;

        // Read counts frames, so asking for samples.Length of them yields twice as many values,
        // exactly two rounds of the loop.
        Assert.Equal(samples.Concat(samples).Select(sample => sample / 32768f), Read(samples.Length));
    }

    [Fact]
    public void A_sound_ends_on_time_without_a_device()
    {
        var source = Play(Wav.Of(new short[8000], sampleRate: 8000));

        // One second of sound lasts SampleRate output frames: the first skip stops 10 short of the
        // end and the second passes it by 10.
        mixer.Skip(AudioMixer.SampleRate - 10);
        Assert.True(source.IsPlaying);
        mixer.Skip(20);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_damaged_file_never_stops_the_game()
    {
        byte[] whole = Wav.Of(new short[50]);
        Assert.Null(AudioClip.FromWav(whole[..30]));
        // The damaged index is at most 45 and the length at least 46, so the write always lands
        // inside the shortened copy. One thread is used because all samples share the mixer.
        Gen.Select(Gen.Int[0, 45], Gen.Byte, Gen.Int[46, whole.Length]).Sample((at, value, length) =>
        {
            byte[] damaged = whole[..length];
            damaged[at] = value;
            Play(damaged).Loop = true;
            Read(4);
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void A_sound_whose_file_is_deleted_plays_out_in_silence()
    {
        const int Frames = 50_000;
        using var folder = new TempFolder();
        folder.Write("long.wav", Wav.Of([.. Enumerable.Repeat(Half, Frames)]));
        var source = Play(AudioClip.FromWav(() => new FolderSource(folder.Root).Open("long.wav")));
        Assert.Equal([0.5f, 0.5f], Read(1));

        File.Delete(folder["long.wav"]);

        // One frame was read before the deletion, so this brings the count to 49,999 of 50,000:
        // silent by now but still playing, until the single read below ends it.
        Assert.Equal(0, Read(Frames - 2)[^1]);
        Assert.True(source.IsPlaying);
        Read(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task The_game_may_do_anything_to_its_sources_while_a_device_reads()
    {
        byte[] brief = Wav.Of(new short[3]), lengthy = Wav.Of(new short[40_000], sampleRate: 32_000, channels: 2);
        var device = Task.Run(() =>
        {
            for (int i = 0; i < 5000; i++)
                Read(64);
        });

        for (int round = 0; !device.IsCompleted; round++)
        {
            var source = Play(lengthy);
            source.Loop = round % 2 == 0;
            source.Pause();
            source.Play();
            source.Clip = AudioClip.FromWav(brief);
            source.Play();
            source.Clip!.Unload();
            mixer.RemoveSource(source);
        }

        // Awaiting the task rethrows any exception raised by the reading thread, which would
        // otherwise go unnoticed.
        await device;
    }

    AudioSource Play(byte[] wav) => Play(AudioClip.FromWav(wav));

    /// <summary>
    /// The clip may be null, as FromWav returns null for data it cannot use; the damaged-file test
    /// relies on such a source being harmless to play.
    /// </summary>
    AudioSource Play(AudioClip? clip)
    {
        var source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        return source;
    }

    float[] Read(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
