/*
 * Creates and removes five audio sources on the application's mixer as one set. CreateAll has to
 * run before the sources are handed on, as InitScene does; before it, and again after DestroyAll,
 * the properties are null.
 */
using Morvane.Platform;
using Morvane.Platform.Audio;

namespace Morvane.Game.Frontend.Boot;

/// <summary>The audio sources that live from the boot scene until the process is handed to the sibling title.</summary>
public sealed class DataOnLoad
{
    readonly AudioMixer mixer = App.Current.Audio;

    public static DataOnLoad Instance => App.Current.Service<DataOnLoad>();

    public AudioSource? BgmObj { get; private set; }
    public AudioSource? SeObj { get; private set; }
    public AudioSource? SeSystemObj { get; private set; }
    public AudioSource? VoiceObj { get; private set; }
    public AudioSource? VoiceSystemObj { get; private set; }

    /// <summary>
    /// Fills only empty slots, so a repeated call keeps the existing sources.
    /// </summary>
    public void CreateAll()
    {
        BgmObj ??= mixer.CreateSource();
        SeObj ??= mixer.CreateSource();
        SeSystemObj ??= mixer.CreateSource();
        VoiceObj ??= mixer.CreateSource();
        VoiceSystemObj ??= mixer.CreateSource();
    }

    public void DestroyAll()
    {
        foreach (var source in new[] { BgmObj, SeObj, SeSystemObj, VoiceObj, VoiceSystemObj }.OfType<AudioSource>())
            mixer.RemoveSource(source);
        // Without this, a later CreateAll would keep the removed sources.
        BgmObj = SeObj = SeSystemObj = VoiceObj = VoiceSystemObj = null;
    }
}
