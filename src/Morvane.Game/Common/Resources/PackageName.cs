using Morvane.Platform.Resources;

namespace Morvane.Game.Common.Resources;

/// <summary>Every resource has a content package of its own, named after its path.</summary>
public static class PackageName
{
    public static string Of(string resourcePath) => Key(resourcePath) + ContentPackage.Extension;

    /// <summary>What a resource path, its package and its entry in the content list have in common.</summary>
    public static string Key(string name) => (name.LastIndexOf('.') is >= 0 and int dot ? name[..dot] : name).ToLowerInvariant();
}
