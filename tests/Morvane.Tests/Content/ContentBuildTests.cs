/*
 * Tests the build that turns drawings, skeletons and tables into the game's files. Draw and Write
 * put sources in a temporary folder, Build runs the steps over it and keeps their log, and Tiles
 * reads the finished pictures back as colours. Most drawings are three tiles wide, so three
 * colours describe a result. Faulty sources must fail with a message that gives file, line and
 * column.
 */
using Morvane.Content.Data;
using Morvane.Content.Pictures;
using Morvane.Content.Pipeline;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// A tile of one solid colour, since both stops of its gradient take $paint. It is blue unless
    /// a palette or a with attribute sets another paint.
    /// </summary>
    const string Kit = """
        <palette paint="blue"/>
        <linearGradient id="flat"><stop stop-color="$paint"/><stop offset="1" stop-color="$paint"/></linearGradient>
        <rect id="tile" width="16" height="16" fill="url(#flat)"/>
        """;

    readonly TempFolder folder = new();
    /// <summary>
    /// Holds the messages of the latest build, and also serves as the failure text of assertions.
    /// </summary>
    string log = "";

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Pictures_are_composed_from_kits_palettes_and_other_pictures()
    {
        Draw("_kit/tiles", Kit);
        // One drawing makes three pictures: quay_day and quay_night from the pattern, and one
        // whose leading slash places it outside Bg. The third tile is drawn for night alone.
        Draw("Bg/quay", """
            <palette id="day"/><palette id="night" paint="black"/>
            <picture name="quay_*" each="day night"/>
            <picture name="/Item/corner" viewBox="16 0 16 16" width="32" height="32"/>
            <use href="_kit/tiles.svg#tile"/>
            <use href="_kit/tiles.svg#tile" x="16" with="paint:red"/>
            <use href="_kit/tiles.svg#tile" x="32" with="paint:lime" only="night"/>
            """);
        // Uses a finished picture, so the white palette set here must not recolour it.
        Draw("Bg/bg050", """<palette paint="white"/><use href="Bg/quay_day"/>""");

        Assert.True(Build(), log);

        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Empty], Tiles("Bg/quay_day"));
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Lime], Tiles("Bg/quay_night"));
        // The viewBox cuts out just the second tile, from 16 to 32, and enlarges it to the whole
        // picture.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Red], Tiles("Item/corner"));
        Assert.Equal(Tiles("Bg/quay_day"), Tiles("Bg/bg050"));
        // Nothing draws this one: the build makes it from Bg/bg050.
        Assert.Equal(Tiles("Bg/quay_day"), Tiles("Gallery/th/bg050"));
    }

    [Fact]
    public void A_part_that_only_uses_another_can_be_used_many_times()
    {
        // The part "red" is nothing but a use of the tile. Placed at 0 and 32, it must appear
        // twice, with the middle left empty.
        Draw("_kit/tiles", Kit + """
            <use id="red" href="#tile" with="paint:red"/>
            <g id="pair"><use href="#red"/><use href="#red" x="32"/></g>
            """);
        Draw("Bg/quay", """<use href="_kit/tiles.svg#pair"/>""");

        Assert.True(Build(), log);

        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Red], Tiles("Bg/quay"));
    }

    [Fact]
    public void A_flood_tints_what_it_is_laid_over()
    {
        // The rectangles are black by default. The flood covers the whole area, but "atop" keeps
        // it where they are, so the gap stays empty.
        Draw("Bg/haze", """
            <filter id="far"><feFlood flood-color="lime"/><feComposite in2="SourceGraphic" operator="atop"/></filter>
            <g filter="url(#far)"><rect width="16" height="16"/><rect x="32" width="16" height="16"/></g>
            """);

        Assert.True(Build(), log);

        Assert.Equal([SKColors.Lime, SKColors.Empty, SKColors.Lime], Tiles("Bg/haze"));
    }

    [Fact]
    public void A_filter_keeps_the_clips_and_opacity_of_what_it_filters_and_offsets_colours_as_written()
    {
        // The matrix adds .2 to red and .8 to green, so black becomes 51, 204, 0, which Tiles
        // rounds to lime. Its last row keeps alpha, so what is clipped away or has no opacity
        // stays empty.
        Draw("Bg/fog", """
            <filter id="warm" color-interpolation-filters="sRGB">
              <feColorMatrix values="1 0 0 0 .2  0 1 0 0 .8  0 0 1 0 0  0 0 0 1 0"/>
            </filter>
            <clipPath id="left"><rect width="16" height="16"/></clipPath>
            <g filter="url(#warm)">
              <rect width="32" height="16" clip-path="url(#left)"/><rect x="32" width="16" height="16" opacity="0"/>
            </g>
            """);

        Assert.True(Build(), log);

        Assert.Equal([SKColors.Lime, SKColors.Empty, SKColors.Empty], Tiles("Bg/fog"));
    }

    [Fact]
    public void Only_what_changed_is_made_again_and_stale_files_go()
    {
        Draw("_kit/tiles", Kit);
        Draw("Bg/default", """<use href="_kit/tiles.svg#tile"/>""");
        Draw("Bg/own", """<use href="_kit/tiles.svg#tile" with="paint:red"/>""");
        Draw("Bg/lost", "");
        Draw("Bg/dropped", "");
        Build();

        // Changes the default paint. Bg/own overrides it with red, so its result stays the same
        // although it uses this kit.
        Draw("_kit/tiles", Kit.Replace("blue", "lime"));
        File.Delete(Output("Bg/lost"));
        File.Delete(folder["source/art/Bg/dropped.svg"]);
        Build();

        // The two are Bg/default, whose colour changed, and Bg/lost, whose output is missing.
        // Bg/own counts as up to date, and the kit yields no file of its own.
        Assert.Contains("2 of 3 files out of date", log);
        Assert.Equal(SKColors.Lime, Tiles("Bg/default")[0]);
        Assert.True(File.Exists(Output("Bg/lost")));
        Assert.False(File.Exists(Output("Bg/dropped")));
    }

    [Fact]
    public void A_second_checkout_takes_from_the_cache_until_the_key_changes()
    {
        var cache = new RenderCache(folder.Root);
        var job = new Job("tune.wav", "tune.score", "first", () => [1]);
        cache.GetOrMake(job);

        // The key is the same, so the stored bytes come back and the new Make is not used.
        Assert.Equal([1], cache.GetOrMake(job with { Make = () => [2] }));
        Assert.Equal([2], cache.GetOrMake(job with { Key = "second", Make = () => [2] }));
    }

    [Theory]
    [InlineData("<g>", "(3,3): error: The 'g' start tag")]
    [InlineData("""<use href="_kit/none.svg#tile"/>""", "(2,6): error: no drawing \"_kit/none.svg\"")]
    [InlineData("""<rect fill="url(#none)"/>""", "(2,7): error: no \"none\" in Bg/quay.svg")]
    [InlineData("""<rect fill="$none"/>""", "(2,7): error: no palette sets $none")]
    [InlineData("""<path with="end:L8" d="M0 0 $end"/>""", "(2,21): error: malformed path data \"M0 0 L8\"")]
    [InlineData("""<use href="Bg/quay"/>""", "(2,6): error: this refers to itself")]
    public void A_faulty_drawing_fails_the_build_at_its_line_and_keeps_the_last_picture(string body, string error)
    {
        // A sound version is built first, so that there is a picture for the failed build to leave
        // alone.
        Draw("Bg/quay", "");
        Build();
        Draw("Bg/quay", body);

        Assert.False(Build());
        Assert.Contains("quay.svg" + error, log);
        Assert.True(File.Exists(Output("Bg/quay")));
    }

    [Theory]
    [InlineData("""{"File1": "Bg/quay"}""", null)]
    [InlineData("""{"名": 1, "File1": "Bg/pier"}""", "(2,19): error: no resource \"Bg/pier\"")]
    [InlineData("""{"File1" "Bg/quay"}""", "(2,10): error: ")]
    public void A_table_must_parse_and_name_what_exists(string row, string? error)
    {
        Draw("Bg/quay", "");
        Write("tables/places.json", $"{{\"data\": [\n{row}]}}");

        Assert.Equal(error is null, Build());
        // A successful build logs the file it wrote, a failed one the place of the fault.
        Assert.Contains(error is null ? "Packed/Adv/Tbl/places.json" : "places.json" + error, log);
    }

    [Theory]
    [InlineData("""{"name": "sky", "picture": "Bg/quay"}, // with a comment""", null)]
    [InlineData("""{"name": "sky", "picture": "Bg/pier"}""", "(2,28): error: no resource \"Bg/pier\"")]
    [InlineData("""{"name": "sky", "parent": "root"}""", "(2,1): error: no bone \"root\"")]
    [InlineData("""{"name": "sky"}, {"name": "sea", "x": "far"}""", "(2,18): error: not a skeleton")]
    public void A_skeleton_must_be_one_that_the_game_can_show(string bones, string? error)
    {
        Draw("Bg/quay", "");
        Write("art/Spine/quay.skeleton.json", $"{{\"animations\": {{}}, \"bones\": [\n{bones}\n]}}");

        Assert.Equal(error is null, Build());
        Assert.Contains(error is null ? "Resources/Spine/quay.skeleton.json" : "quay.skeleton.json" + error, log);
    }

    bool Build()
    {
        // Without a cache, what is up to date is decided from the two folders alone, which stay in
        // place between the builds of a test.
        var writer = new StringWriter();
        var succeeded = new ContentBuild([new PictureStep(), new SkeletonStep(), new TableStep()], cache: null, writer)
            .Run(folder["source"], folder["built"]);
        log = writer.ToString();
        return succeeded;
    }

    void Draw(string name, string body) =>
        Write($"art/{name}.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"48\" height=\"16\">\n{body}\n</svg>");

    void Write(string name, string text) => folder.Write($"source/{name}", text);

    string Output(string picture) => folder[$"built/Resources/{picture}.webp"];

    /// <summary>The colours in the middle of a picture's thirds, rounded to undo the lossy compression.</summary>
    SKColor[] Tiles(string picture)
    {
        // Splits at 128, so drawings can be told apart only by colours whose channels are near 0
        // or 255.
        static byte Round(byte channel) => channel < 128 ? byte.MinValue : byte.MaxValue;
        using var bitmap = SKBitmap.Decode(Output(picture));
        // Samples at 1/6, 3/6 and 5/6 of the width: 8, 24 and 40 for a picture 48 wide. A fully
        // transparent pixel may still carry a colour, so it is replaced by Empty before the
        // comparison.
        return
        [
            .. Enumerable.Range(0, 3)
                .Select(third => bitmap.GetPixel(bitmap.Width * (2 * third + 1) / 6, bitmap.Height / 2))
                .Select(pixel => pixel.Alpha == 0 ? SKColors.Empty : pixel)
                .Select(pixel => new SKColor(Round(pixel.Red), Round(pixel.Green), Round(pixel.Blue), Round(pixel.Alpha))),
        ];
    }
}
