/*
 * Builds one standalone SVG from a picture, with a fresh Composer for each call of Compose. Frame
 * settles the palette, size and view box, then CopyChildren and Copy recurse through the elements
 * and fill in each $name. A reference met on the way goes to Import, which puts a copy of its
 * target into the shared definitions and returns the id to write instead. Palettes are immutable
 * and handed down as arguments, so what an element sets reaches its own attributes and descendants
 * but not its siblings.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Morvane.Content.Pictures.Rendering;
using SkiaSharp;
using Palette = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Morvane.Content.Pictures;

/// <summary>Makes plain, self-contained SVG of a picture: palette values are filled in and the parts it uses copied in.</summary>
public sealed partial class Composer
{
    const int DeepestNesting = 40;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly ArtFolder art;
    readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// Both halves of the key compare by reference, so uses share a copy only when they hold the
    /// very same palette object; equal palettes built separately give separate copies.
    /// </summary>
    readonly Dictionary<(XElement Part, Palette Palette), string> copies = [];
    int depth;

    Composer(ArtFolder art) => this.art = art;

    public static PlainSvg Compose(ArtFolder art, Picture picture)
    {
        var composer = new Composer(art);
        var (content, width, height) = composer.Frame(picture);
        var svg = new XElement(
            Svg + "svg", new XAttribute("width", width), new XAttribute("height", height), composer.definitions, content);
        return new PlainSvg(svg.ToString(SaveOptions.DisableFormatting), width, height);
    }

    /// <summary>A whole picture at its own size, with its own palette whatever it is placed in.</summary>
    (XElement Content, int Width, int Height) Frame(Picture picture)
    {
        var (_, drawing, declaration, variant) = picture;
        // Later settings win: the drawing's defaults come first, then the variant's palettes, then
        // the declaration's own "palette" and "with".
        var palette = Apply(WithDefaults(Palette.Empty, drawing), drawing, declaration, variant);
        palette = Adjust(palette, drawing, declaration);

        // The element's own attribute goes before the root's. Only a positive whole number passes,
        // so "64px" and "0" are errors.
        int Size(XElement element, string side) =>
            int.TryParse((element.Attribute(side) ?? drawing.Root.Attribute(side))?.Value, out var pixels) && pixels > 0
                ? pixels
                : throw drawing.Error(element, $"a picture needs a {side} in whole pixels");

        var (width, height) = (Size(declaration, "width"), Size(declaration, "height"));
        var view = (declaration.Attribute("viewBox") ?? drawing.Root.Attribute("viewBox")) is { } viewBox
            ? Fill(viewBox, drawing, palette)
            : $"0 0 {Size(drawing.Root, "width")} {Size(drawing.Root, "height")}";
        // "Slice" fills the frame and crops the rest: a 100 by 50 view in a 100 by 100 frame is
        // doubled to 200 by 100 and loses 50 at the left and right. A declaration without child
        // elements shows the whole drawing.
        var frame = new XElement(
            Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", view),
            new XAttribute("preserveAspectRatio", "xMidYMid slice"),
            CopyChildren(declaration.HasElements ? declaration : drawing.Root, drawing, palette));
        return (new XElement(Svg + "g", frame), width, height);
    }

    /// <summary>
    /// Text is copied as it stands, so $names are replaced only in attributes. Comments are
    /// dropped. Whether an element is shown depends on the palette around it, before its own
    /// "palette" and "with" apply.
    /// </summary>
    List<XNode> CopyChildren(XElement parent, Drawing drawing, Palette palette) =>
    [
        .. parent.Nodes().Select(XNode? (node) => node switch
        {
            XText text => new XText(text.Value),
            // Definitions are copied when something refers to them, with the palette that holds there.
            XElement { Name.LocalName: "defs" or "palette" or "picture" } => null,
            XElement element when IsShown(element, palette) => Copy(element, drawing, palette),
            _ => null,
        }).OfType<XNode>(),
    ];

    XElement Copy(XElement element, Drawing drawing, Palette outer)
    {
        // Adjusting comes first, so an element can use what it sets itself: with="ink:red" and
        // fill="$ink" give fill="red".
        var palette = Adjust(outer, drawing, element);
        var copy = new XElement(Svg + element.Name.LocalName, CopyChildren(element, drawing, palette));
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            // Four of these are instructions to the composer. An id would be repeated by each
            // further copy; Define gives new ones.
            if (attribute.Name.LocalName is "id" or "palette" or "with" or "only" or "except")
                continue;

            var value = Fill(attribute, drawing, palette);
            if (attribute.Name == "d")
                CheckPathData(value, drawing, attribute);
            string Link(string reference) => "#" + Import(reference, drawing, attribute, palette);
            if (attribute.Name.LocalName == "href")
                copy.SetAttributeValue("href", Link(value));
            else
                copy.SetAttributeValue(attribute.Name, Url().Replace(value, url => $"url({Link(url.Groups[1].Value)})"));
        }
        return copy;
    }

    /// <summary>Copies a part or a whole picture into the definitions, and gives its id there.</summary>
    string Import(string reference, Drawing from, XObject place, Palette palette)
    {
        // A whole picture takes nothing from the palette here, and each use of it adds another
        // definition.
        if (!reference.Contains('#'))
        {
            var picture = art.Pictures.GetValueOrDefault(from.Locate(reference)) ?? art.Pictures.GetValueOrDefault(reference)
                ?? throw from.Error(place, $"no picture \"{reference}\"");
            return Define(Nested(from, place, () => Frame(picture).Content));
        }

        var (drawing, part) = Find(reference, from, place);
        // The entry is stored only once the copy is finished, so a part that refers to itself
        // never finds one and goes deeper until Nested throws.
        if (!copies.TryGetValue((part, palette), out var id))
        {
            // Another drawing's part may need names that the caller never set, so that drawing's
            // defaults fill the gaps. A hidden part becomes an empty group, which keeps the
            // reference valid.
            var inner = drawing == from ? palette : WithDefaults(palette, drawing);
            var copy = IsShown(part, inner) ? Nested(from, place, () => Copy(part, drawing, inner)) : new XElement(Svg + "g");
            // The renderer takes the second use of a use for a cycle, and silently leaves out all that contains it.
            copies[(part, palette)] = id = Define(copy.Name.LocalName == "use" ? new XElement(Svg + "g", copy) : copy);
        }
        return id;
    }

    string Define(XElement definition)
    {
        // The count before adding is the next free number, as definitions are never removed. Parts
        // are defined after what they refer to: the inner one gets d0, the outer one d1.
        var id = $"d{definitions.Elements().Count()}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return id;
    }

    T Nested<T>(Drawing drawing, XObject place, Func<T> work)
    {
        // Parts, pictures and palettes share this count: 40 levels pass and the next one throws.
        // An exception leaves depth raised, but it also ends the Compose call that owns this
        // composer.
        if (++depth > DeepestNesting)
            throw drawing.Error(place, "this refers to itself");
        var result = work();
        depth--;
        return result;
    }

    (Drawing Drawing, XElement Part) Find(string reference, Drawing from, XObject place)
    {
        // "face.svg#eye" looks for eye in face.svg, while "#eye" and plain "eye" look in the
        // drawing that holds the reference.
        var (file, id) = reference.Split('#', 2) is [var before, var after] ? (before, after) : ("", reference);
        var drawing = file == "" ? from
            : art.Drawings.GetValueOrDefault(from.Locate(file)) ?? art.Drawings.GetValueOrDefault(file)
            ?? throw from.Error(place, $"no drawing \"{file}\"");
        return (drawing, drawing.Part(id) ?? throw from.Error(place, $"no \"{id}\" in {drawing.Name}"));
    }

    /// <summary>Adds a drawing's default values for whatever the palette doesn't set yet.</summary>
    Palette WithDefaults(Palette palette, Drawing drawing) =>
        drawing.Defaults.Aggregate(Palette.Empty, (defaults, element) => Set(defaults, drawing, element)).SetItems(palette);

    /// <summary>The palette inside an element, after its "palette" and "with" attributes.</summary>
    Palette Adjust(Palette palette, Drawing drawing, XElement element)
    {
        if (element.Attribute("palette") is { } names)
            palette = Apply(palette, drawing, names, Fill(names, drawing, palette));
        if (element.Attribute("with") is not { } with)
            return palette;

        // The whole list is filled in before any setting applies, so in "ink:red; edge:$ink" edge
        // gets the earlier ink. Only the first colon separates, so a value may contain more.
        foreach (var setting in Split(Fill(with, drawing, palette), ';'))
        {
            palette = setting.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]
                ? palette.SetItem(name, value)
                : throw drawing.Error(with, $"expected name:value, not \"{setting}\"");
        }
        return palette;
    }

    Palette Apply(Palette palette, Drawing from, XObject place, string references)
    {
        // Palettes apply from left to right, so the last one to set a name wins.
        foreach (var reference in Split(references, ' '))
        {
            var (drawing, element) = Find(reference, from, place);
            palette = Nested(from, place, () => Set(palette, drawing, element));
        }
        return palette;
    }

    /// <summary>Sets the values of a palette element, over those of the palettes it builds on.</summary>
    Palette Set(Palette palette, Drawing drawing, XElement element)
    {
        palette = Adjust(palette, drawing, element);
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != "palette"))
        {
            var name = attribute.Name == "id" ? Mark(attribute.Value) : attribute.Name.LocalName;
            // Each value is filled from the palette so far, so an attribute can use those written
            // before it in the same element, but not the new values of later ones.
            palette = palette.SetItem(name, Fill(attribute, drawing, palette));
        }
        return palette;
    }

    // The renderer would draw as much as it understands, and say nothing.
    static void CheckPathData(string data, Drawing drawing, XAttribute place)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw drawing.Error(place, $"malformed path data \"{data}\"");
    }

    /// <summary>
    /// One applied name from the list is enough: only="night dusk" shows the element under either
    /// palette. A match in "except" hides it even when "only" matches too.
    /// </summary>
    static bool IsShown(XElement element, Palette palette)
    {
        bool AnyApplied(XAttribute names) => Split(names.Value, ' ').Any(name => palette.ContainsKey(Mark(name)));
        return (element.Attribute("only") is not { } only || AnyApplied(only))
            && (element.Attribute("except") is not { } except || !AnyApplied(except));
    }

    /// <summary>The key by which a palette remembers that a named one was applied; no value can have such a name.</summary>
    static string Mark(string paletteId) => "#" + paletteId;

    /// <summary>
    /// Replacement is a single pass: a $ within an inserted value would stay. Set and Adjust
    /// therefore fill values in before they store them.
    /// </summary>
    static string Fill(XAttribute attribute, Drawing drawing, Palette palette) => Variable().Replace(
        attribute.Value,
        name => palette.GetValueOrDefault(name.Value[1..]) ?? throw drawing.Error(attribute, $"no palette sets {name.Value}"));

    static string[] Split(string list, char separator) =>
        list.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The name runs as far as letters, digits and underscores go: $ink2 is one name, but $ink-2 is
    /// ink followed by "-2".
    /// </summary>
    [GeneratedRegex(@"\$\w+")]
    private static partial Regex Variable();

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();
}
