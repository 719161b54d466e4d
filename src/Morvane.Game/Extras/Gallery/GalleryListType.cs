namespace Morvane.Game.Extras.Gallery;

/// <summary>What kind of table a gallery list was made for.</summary>
public enum GalleryListType
{
    NORMAL,
    MOVIE,
    NO_NOTICE,
    MAX,
}
