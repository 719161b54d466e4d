using Morvane.Platform.Resources;

namespace Morvane.Game.Common.Resources;

/// <summary>Every resource has a content package of its own, named after its path.</summary>
public static class PackageName
{
    /// <summary>The folder of the packages, at the endpoint and among the packed files.</summary>
    public const string PLATFORM_FOLDER = "android";

    public static string Of(string resourcePath) => Key(resourcePath) + ContentPackage.Extension;

    /// <summary>What a resource path, its package and its entry in the content list have in common.</summary>
    public static string Key(string name) => (name.LastIndexOf('.') is >= 0 and int dot ? name[..dot] : name).ToLowerInvariant();
}
