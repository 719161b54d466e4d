using System.Security.Cryptography;
using System.Text;

namespace Morvane.Content.Pipeline;

/// <summary>Content hashes, from which job keys are made.</summary>
public static class Fingerprint
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    /// <summary>
    /// The hash of this tool's source files whose path starts with <paramref name="prefix"/>, such as "Sound/".
    /// The binary would not do, since it changes with every edit to the game.
    /// </summary>
    public static string OfCode(string prefix)
    {
        var tool = typeof(Fingerprint).Assembly;
        var sources = tool.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                using var reader = new StreamReader(tool.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            })
            .ToList();
        return sources.Count > 0 ? Of(sources) : throw new ArgumentException($"No source file starts with {prefix}.");
    }
}
