using Morvane.Content.Data;
using Morvane.Content.Movies;
using Morvane.Content.Pictures;
using Morvane.Content.Pipeline;
using Morvane.Content.Sound;
using Morvane.Content.Story;

namespace Morvane.Content;

/// <summary>The steps of the content build, in order: a step can check its references against those before it.</summary>
public static class Steps
{
    public static IReadOnlyList<IStep> All =>
    [
        new FontStep(),
        new TextStep(),
        new EndpointStep(),
        new SoundStep(),
        new PictureStep(),
        new MovieStep(),
        new SkeletonStep(),
        new TableStep(),
        new StoryStep(),
    ];
}
