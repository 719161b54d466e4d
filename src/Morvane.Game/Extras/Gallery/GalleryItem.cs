namespace Morvane.Game.Extras.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="TitleNo">0 for a picture that is always unlocked.</param>
/// <param name="Path">A picture, or a skeletal animation when it contains "Spine".</param>
/// <param name="SoundNo">The music played while it is shown; 0 leaves the music alone.</param>
/// <param name="TailTime">The seconds the viewer stays open after the animation has ended.</param>
public sealed record GalleryItem(
    string Name, int TitleNo, string ThumbnailPath, string Path, string Anim, int SoundNo, float TailTime);
