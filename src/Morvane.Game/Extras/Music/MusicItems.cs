using System.Collections.Immutable;

namespace Morvane.Game.Extras.Music;

/// <summary>What the music room offers.</summary>
public static class MusicItems
{
    public static readonly ImmutableArray<MusicItem> Data =
    [
        new("タイトル", 1), new("追及", 2),
        new("思考", 3), new("緊迫", 4),
        new("深刻", 5), new("日常", 6),
        new("調査", 7), new("しとやか", 8),
        new("疑惑", 11), new("決意", 10),
        new("探索", 12), new("ミステリアス", 13),
        new("会話", 14), new("しとやかPiano", 15),
        new("エンディング", 9),
    ];

    // The voice lists of the three investigators; no menu offers them.
    public static readonly ImmutableArray<MusicItem> Data2 = [new("さて…", 1, IsVoice: true)];
    public static readonly ImmutableArray<MusicItem> Data3 = [new("さて…", 84, IsVoice: true)];
    public static readonly ImmutableArray<MusicItem> Data4 = [new("さてと…", 46, IsVoice: true)];
}
