/*
 * Walks the tokens of a JSON source once, tests string values against the pattern for resource
 * paths, and sends what it finds to the build context. A missing resource is reported but leaves
 * the result true, while a syntax error ends the walk with false.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Reports where a JSON source doesn't parse, and each text in it that is the path of a missing resource.</summary>
static partial class JsonCheck
{
    /// <returns>Whether it parses.</returns>
    public static bool Run(BuildContext context, string path, byte[] json, JsonReaderOptions options = default)
    {
        var reader = new Utf8JsonReader(json, options);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.String && reader.GetString() is { } text
                    && ResourcePath().IsMatch(text) && !context.HasResource(text))
                {
                    var lines = Encoding.UTF8.GetString(json, 0, (int)reader.TokenStartIndex).Split('\n');
                    context.Report(new ContentException(path, lines.Length, lines[^1].Length + 1, $"no resource \"{text}\""));
                }
            }
            return true;
        }
        catch (JsonException error)
        {
            context.Report(Fault(path, error));
            return false;
        }
    }

    /// <summary>
    /// The exception counts lines and bytes from zero, and its message repeats the position at the
    /// end, which is cut off.
    /// </summary>
    public static ContentException Fault(string path, JsonException error) =>
        new(path, (int)error.LineNumber! + 1, (int)error.BytePositionInLine! + 1, error.Message.Split(" LineNumber:")[0]);

    [GeneratedRegex("^[A-Za-z]+(/[-A-Za-z0-9_.]+)+$")]
    private static partial Regex ResourcePath();
}
