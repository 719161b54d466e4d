using System.Reflection;
using System.Text.Json;

namespace Morvane.Game.Common.Tables;

/// <summary>Reads files of the form {"data":[...]} into rows, by the names of their public properties and fields.</summary>
/// <remarks>A member that the file lacks, or gives as null, keeps the value that the row's class starts it with.</remarks>
public static class InfoTableReader
{
    /// <exception cref="InfoTableException">The file is not such a table.</exception>
    public static TRow[] Parse<TRow>(string file, byte[] json) => Parse<TRow>(file, json, "data");

    internal static TRow[] Parse<TRow>(string file, byte[] json, string arrayName)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            return document.RootElement.TryGetProperty(arrayName, out var rows)
                ? (TRow[])Read(rows, typeof(TRow[]))
                : throw new InfoTableException(file, $"it has no \"{arrayName}\" array");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InfoTableException(file, exception.Message);
        }
    }

    // The serializer would do this too, but spends longer warming up than all the tables take to read.
    static object Read(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.String => json.GetString() ?? "",
        TypeCode.Object when type.IsArray => ReadArray(json, type.GetElementType()!),
        TypeCode.Object when !type.IsGenericType => ReadObject(json, type),
        _ => throw new NotSupportedException($"A table can't hold a {type}."),
    };

    static Array ReadArray(JsonElement json, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, itemType), index++);
        return items;
    }

    static object ReadObject(JsonElement json, Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        object row = Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null)
                continue;
            if (type.GetProperty(member.Name, Public) is { CanWrite: true } property)
                property.SetValue(row, Read(member.Value, property.PropertyType));
            else if (type.GetField(member.Name, Public) is { } field)
                field.SetValue(row, Read(member.Value, field.FieldType));
        }
        return row;
    }
}
