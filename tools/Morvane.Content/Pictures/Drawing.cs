using System.Xml;
using System.Xml.Linq;
using Morvane.Content.Pipeline;

namespace Morvane.Content.Pictures;

/// <summary>One SVG source file: its named parts and palettes, and the pictures it stands for.</summary>
public sealed class Drawing
{
    readonly Dictionary<string, XElement> parts = [];

    public Drawing(string path, string name)
    {
        Path = path;
        Name = name;
        try
        {
            Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.LinePosition, error.Message);
        }

        foreach (var id in Root.Descendants().Attributes("id"))
        {
            if (!parts.TryAdd(id.Value, id.Parent!))
                throw Error(id, $"the id \"{id.Value}\" is used twice");
        }
        Defaults = Children("palette").Where(palette => palette.Attribute("id") is null).ToList();
    }

    public string Path { get; }

    /// <summary>The path under the art folder, such as "Bg/harbour.svg".</summary>
    public string Name { get; }

    public XElement Root { get; }

    /// <summary>The palettes without a name, which hold unless something sets other values.</summary>
    public IReadOnlyList<XElement> Defaults { get; }

    public XElement? Part(string id) => parts.GetValueOrDefault(id);

    /// <summary>The pictures that the file declares; a file that declares none is one picture, and a kit is none.</summary>
    public IEnumerable<Picture> Pictures()
    {
        if (Name.Split('/').Any(segment => segment.StartsWith('_')))
            return [];

        var declared = Children("picture").SelectMany(Variants).ToList();
        return declared.Count > 0 ? declared : [new Picture(System.IO.Path.ChangeExtension(Name, null), this, Root, "")];
    }

    /// <summary>The name under the art folder of a path that is relative to this file, or starts with a slash.</summary>
    public string Locate(string path) => new Uri(new Uri($"art://art/{Name}"), path).AbsolutePath[1..];

    public ContentException Error(IXmlLineInfo place, string problem) => new(Path, place.LineNumber, place.LinePosition, problem);

    IEnumerable<XElement> Children(string kind) => Root.Elements().Where(element => element.Name.LocalName == kind);

    IEnumerable<Picture> Variants(XElement picture)
    {
        var name = (string?)picture.Attribute("name") ?? throw Error(picture, "a picture needs a name");
        var palettes = picture.Attribute("each")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [""];
        var file = picture.Attribute("from") is { } from ? from.Value + "#" : "";
        return palettes.Select(palette =>
            new Picture(Locate(name.Replace("*", palette.Split('#')[^1])), this, picture, file + palette));
    }
}
