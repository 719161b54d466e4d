namespace Morvane.Game.Extras.Music;

/// <summary>Which heading a track list carries.</summary>
public enum MusicListType
{
    NORMAL,
    VOICE,
    MAX,
}
