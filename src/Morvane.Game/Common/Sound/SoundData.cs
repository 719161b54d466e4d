namespace Morvane.Game.Common.Sound;

/// <summary>What a sound's number stands for; a system sound plays on its kind's system channel.</summary>
public sealed record SoundData(string FileName, bool IsLoop = false, bool IsSystem = false)
{
    public const int MAX_BGM_NO = 30, MAX_SE_NO = 63, MAX_VOICE_NO = 140;

    // Number 0 has no clip: playing it silences its channel.
    static readonly SoundData Silence = new("", IsSystem: true);

    public static SoundData? Bgm(int no) => no switch
    {
        < 0 or > MAX_BGM_NO => null,
        0 => Silence,
        _ => new($"Sound/BGM/BGM{no:D2}", IsLoop: no != 17),
    };

    public static SoundData? Se(int no) => no switch
    {
        < 0 or > MAX_SE_NO => null,
        0 => Silence,
        _ => new($"Sound/SE/SE{no:D2}", IsLoop: no is (>= 40 and <= 44) or 51 or 52, IsSystem: no <= Definition.CURSOR_SE_NO),
    };

    public static SoundData? Voice(int no) => no switch
    {
        < 0 or > MAX_VOICE_NO => null,
        0 => Silence,
        _ => new($"Sound/VOICE/VOICE{no:D3}", IsSystem: no is 36 or 75 or 113 or >= 126),
    };
}
