/*
 * Looks up numbered requests for music, effects and voices in tables and plays them, with system
 * effects and voices on channels of their own so that they don't cut off a scene's sound.
 * PlayingBgmNo and PlayingSeNo hold what should be sounding, which lets the switches silence a
 * channel and start it again later. Update drives the rest: without it fades stand still, and the
 * end callbacks, armed when PlaySE or PlayVoice starts a scene sound, don't fire.
 */
using Morvane.Game.Common.Settings;
using Morvane.Platform;
using Morvane.Platform.Audio;

namespace Morvane.Game.Common.Sound;

/// <summary>Plays music, effects and voices by number on five channels, across scene changes.</summary>
public sealed class SoundSystemManager
{
    /// <summary>
    /// Lies outside the tables, so looking it up gives null and the Restart methods then start
    /// nothing.
    /// </summary>
    const int None = -1;

    readonly SoundChannel bgm = NewChannel(), se = NewChannel(), systemSe = NewChannel();
    readonly SoundChannel voice = NewChannel(), systemVoice = NewChannel();
    readonly EndCallback seEnd = new(), voiceEnd = new();
    SoundData?[] bgmList = [], seList = [], voiceList = [];

    public SoundSystemManager()
    {
        InitializeVolume();
        SetSoundFile();
    }

    public static SoundSystemManager instance => App.Current.Service<SoundSystemManager>();

    /// <summary>The music last asked for, even while a switch keeps it silent; -1 once it has stopped.</summary>
    public int PlayingBgmNo { get; private set; } = None;

    /// <summary>The looping effect that is playing, or -1.</summary>
    public int PlayingSeNo { get; private set; } = None;

    public float VolumeBGM { get => bgm.VolumeStep; set => bgm.VolumeStep = value; }
    public float VolumeSE { get => se.VolumeStep; set => se.VolumeStep = value; }
    public float VolumeSystemSE { get => systemSe.VolumeStep; set => systemSe.VolumeStep = value; }
    public float VolumeVoice { get => voice.VolumeStep; set => voice.VolumeStep = value; }
    public float VolumeSystemVoice { get => systemVoice.VolumeStep; set => systemVoice.VolumeStep = value; }

    /// <summary>
    /// Set it before the PlaySE call whose end it should report; an effect that is already playing
    /// doesn't arm it.
    /// </summary>
    public Action? seDelegate { get => seEnd.Callback; set => seEnd.Callback = value; }
    public Action? voiceDelegate { get => voiceEnd.Callback; set => voiceEnd.Callback = value; }

    /// <summary>
    /// The initial true goes straight to the backing field, so the setter and its restarts don't
    /// run during construction.
    /// </summary>
    public bool SoundSwitch
    {
        get;
        set
        {
            // Stored first, because the Restart methods read the switches to decide whether to
            // play.
            field = value;
            RestartBgm();
            RestartLoopingSe();
            if (!value)
                voice.Stop();
        }
    } = true;

    public bool SoundSwitchBGM
    {
        get;
        set
        {
            field = value;
            RestartBgm();
        }
    } = true;

    public bool SoundSwitchSE
    {
        get;
        set
        {
            field = value;
            if (value)
                RestartLoopingSe();
            else
                StopSE();
        }
    } = true;

    public bool SoundSwitchVoice
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopVoice();
        }
    } = true;

    bool IsSeOn => SoundSwitch && SoundSwitchSE;
    bool IsVoiceOn => SoundSwitch && SoundSwitchVoice;

    /// <summary>Plays through these sources from now on, in place of the ones it made for itself.</summary>
    public void SetSoundObject(AudioSource music, AudioSource effects, AudioSource systemEffects, AudioSource voices,
        AudioSource systemVoices)
    {
        (bgm.Source, se.Source, systemSe.Source) = (music, effects, systemEffects);
        (voice.Source, systemVoice.Source) = (voices, systemVoices);
        // Has to follow the swap: setting a volume step writes it to the channel's current source,
        // and the new sources haven't had theirs yet. Volumes that were changed but not stored are
        // lost here.
        InitializeVolume();
        SetSoundFile();
    }

    /// <summary>Builds the tables of the numbered sounds, which every title shares.</summary>
    public void SetSoundFile()
    {
        bgmList = Table(SoundData.MAX_BGM_NO, SoundData.Bgm);
        seList = Table(SoundData.MAX_SE_NO, SoundData.Se);
        voiceList = Table(SoundData.MAX_VOICE_NO, SoundData.Voice);

        // The range starts at 0 so that index and sound number agree: music gets 31 entries, 0 to
        // 30.
        static SoundData?[] Table(int last, Func<int, SoundData?> entry) => [.. Enumerable.Range(0, last + 1).Select(entry)];
    }

    /// <summary>Takes the five volumes from the stored settings.</summary>
    public void InitializeVolume()
    {
        VolumeBGM = PlayerPrefsWrapper.GetInt(PrefKey.BGM, PrefValueDefault.BGM);
        VolumeSE = PlayerPrefsWrapper.GetInt(PrefKey.SE, PrefValueDefault.SE);
        VolumeSystemSE = PlayerPrefsWrapper.GetInt(PrefKey.SYSTEM_SE, PrefValueDefault.SYSTEM_SE);
        VolumeVoice = PlayerPrefsWrapper.GetInt(PrefKey.VOICE, PrefValueDefault.VOICE);
        VolumeSystemVoice = PlayerPrefsWrapper.GetInt(PrefKey.SYSTEM_VOICE, PrefValueDefault.SYSTEM_VOICE);
    }

    /// <summary>Runs the fades and the end callbacks; a scene calls it once a frame.</summary>
    public void Update()
    {
        // Without this reset, a later PlayBGM with the same number would be taken for music that
        // is still playing.
        if (bgm.StepFade())
            PlayingBgmNo = None;
        if (se.StepFade())
            PlayingSeNo = None;
        // Comes after the fades, so an effect whose fade ends in this call can be reported in the
        // same frame. A system effect that is still sounding holds the callback back.
        seEnd.Step(IsSEPlaying());
        voiceEnd.Step(IsVoicePlaying());
    }

    public void PlayBGM(int bgmNo)
    {
        if (bgmList.ElementAtOrDefault(bgmNo) is not { } sound || GoesOn(bgm, bgmNo == PlayingBgmNo))
            return;

        // Noted before the switches are checked: PlayBGM(5) with music switched off stays silent,
        // and RestartBgm starts number 5 once it is switched on.
        PlayingBgmNo = bgmNo;
        if (SoundSwitch && SoundSwitchBGM)
            bgm.Play(sound);
    }

    public void StopBGM()
    {
        bgm.Stop();
        PlayingBgmNo = None;
    }

    /// <summary>
    /// With 30 frames the volume reaches zero in the 30th Update and the music stops in the 31st;
    /// below 1 frame the call does nothing.
    /// </summary>
    public void FadeOutBGM(float frames) => bgm.FadeOut(frames);

    /// <summary>
    /// PlayingBgmNo stays, so PlayBGM with the same number normally leaves the music paused.
    /// </summary>
    public void PauseBGM() => bgm.Source.Pause();

    public void ResumeBGM() => bgm.Source.Play();

    public void PlaySE(int seNo, bool loop = false)
    {
        if (seList.ElementAtOrDefault(seNo) is not { } sound)
            return;

        if (!sound.IsSystem)
            PlaySceneEffect(seNo, sound, loop);
        else if (IsSeOn && !systemSe.IsMuted)
            systemSe.Play(sound);
    }

    public void StopSE()
    {
        StopEnviromentalSE();
        StopSystemSE();
    }

    public void StopSystemSE() => systemSe.Stop();

    public void StopEnviromentalSE()
    {
        se.Stop();
        PlayingSeNo = None;
    }

    public void FadeOutSE(float frames) => se.FadeOut(frames);

    public bool IsSEPlaying() => se.IsPlaying || systemSe.IsPlaying;

    public void PlayVoice(int voiceNo)
    {
        if (!IsVoiceOn || voiceList.ElementAtOrDefault(voiceNo) is not { } sound)
            return;

        var channel = sound.IsSystem ? systemVoice : voice;
        if (channel.IsMuted)
            return;

        // A call turned away above, by a switch or by volume 0, leaves the callback waiting for a
        // later voice.
        if (!sound.IsSystem)
            voiceEnd.SoundStarted();
        channel.Play(sound);
    }

    public void StopVoice()
    {
        voice.Stop();
        systemVoice.Stop();
    }

    public bool IsVoicePlaying() => IsVoiceOn && (voice.IsPlaying || systemVoice.IsPlaying);

    /// <summary>
    /// Also true while voices are switched off, so that waiting for a start doesn't go on for a
    /// voice that won't come.
    /// </summary>
    public bool IsVoiceStarted() => !IsVoiceOn || IsVoicePlaying();

    static SoundChannel NewChannel() => new(App.Current.Audio.CreateSource());

    // Asking for what is already playing leaves it undisturbed, unless it is on its way out or already gone.
    static bool GoesOn(SoundChannel channel, bool isSameSound) => isSameSound && !channel.IsFading && !channel.HasLostClip;

    void PlaySceneEffect(int seNo, SoundData sound, bool loop)
    {
        if (GoesOn(se, seNo == PlayingSeNo))
            return;

        // A one-shot effect stores -1, so it can be repeated at once, and a loop that it replaces
        // isn't brought back by the switches.
        PlayingSeNo = loop || sound.IsLoop ? seNo : None;
        if (!IsSeOn)
            return;

        // Done even when muted, since the old fade would otherwise end in Update and wipe the
        // number just stored.
        se.CancelFade();
        if (se.IsMuted)
            return;

        seEnd.SoundStarted();
        se.Play(sound, loop);
    }

    void RestartBgm()
    {
        bgm.Stop();
        if (SoundSwitch && SoundSwitchBGM && bgmList.ElementAtOrDefault(PlayingBgmNo) is { } sound)
            bgm.Play(sound);
    }

    void RestartLoopingSe()
    {
        se.Stop();
        // Only loops leave a number here, and some loop just because the caller asked, which the
        // table doesn't know; hence the explicit loop.
        if (IsSeOn && seList.ElementAtOrDefault(PlayingSeNo) is { } sound)
            se.Play(sound, loop: true);
    }
}
