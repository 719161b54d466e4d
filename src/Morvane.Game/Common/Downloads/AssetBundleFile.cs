using System.Text.Json;
using Morvane.Game.Common.Tables;

namespace Morvane.Game.Common.Downloads;

/// <summary>One entry of the content list; the fields are named like their JSON keys.</summary>
public sealed record AssetBundleFile
{
    /// <summary>Kept in the versioned package cache and left open after a run, where sounds are looked for.</summary>
    public const int CACHED_PACKAGE = 0;

    /// <summary>Saved under its own name in the downloads folder. Every type but 0 counts as this.</summary>
    public const int PLAIN_FILE = 1;

    public string name = "";
    public int version;
    public int type;
    public int size;
}

/// <summary>The content list, as the endpoint offers it and as the local copy records what has been saved.</summary>
public sealed record AssetBundleFiles(AssetBundleFile[] files)
{
    /// <summary>Null when there is no text, or it is not a content list.</summary>
    public static AssetBundleFiles? FromJson(byte[]? json)
    {
        try
        {
            return json is null ? null : new(InfoTableReader.Parse<AssetBundleFile>("content list", json, nameof(files)));
        }
        catch (InfoTableException)
        {
            return null;
        }
    }

    public byte[] ToJson()
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteStartArray(nameof(files));
            foreach (var file in files)
            {
                json.WriteStartObject();
                json.WriteString(nameof(file.name), file.name);
                json.WriteNumber(nameof(file.version), file.version);
                json.WriteNumber(nameof(file.type), file.type);
                json.WriteNumber(nameof(file.size), file.size);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return text.ToArray();
    }
}
