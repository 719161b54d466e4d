/*
 * Compiles small story scripts against a made-up catalog and checks the diagnostics, the bytes and
 * the save tags that result. The constructor writes the catalog's tables into a TempFolder, and
 * since xUnit creates an instance per test case, no case sees another's files. Most mistakes go
 * through AssertReports, which takes the expected position from a mark in the script and passes
 * the rest to Compile. Tests that need several files, or files on disk, call StoryCompiler or
 * StoryCheck themselves.
 */
using CsCheck;
using Morvane.Content.Story;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Tests.Support;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Tests.Content.Story;

public sealed class CompilerTests : IDisposable
{
    /// <summary>
    /// Compiled as a file of its own beside the tested script, so these names are known there
    /// without shifting its line numbers.
    /// </summary>
    const string Shared = """
        person pirra "ピラ"
        item ticket "乗船券"
        flag found
        """;

    /// <summary>Marks, in a faulty script, the place that its diagnostic must name.</summary>
    const string Mark = "▶";

    /// <summary>
    /// Exactly 32 characters, the most that fit on a line of the message window: the case that adds
    /// one more expects the fault at the 33rd. The other width cases work the same way, with the
    /// mark on the first character too many.
    /// </summary>
    const string FullLine = "一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一二";

    readonly TempFolder content = new();
    readonly Catalog catalog;

    public CompilerTests()
    {
        // The quay and lamp rows serve the valid names. The cave and key rows exist too, but their
        // pictures do not, which separates a missing resource from a missing row.
        content.Write("tables/bg_info_brelk.json", """
            {"data": [{}, {"Id": "quay", "File1": "Bg/quay", "Positions": [{"Id": "lamp"}]},
                {"Id": "cave", "File1": "Bg/undrawn"}]}
            """);
        content.Write("tables/ch_info_brelk.json", """{"data": [{}, {"Id": "pirra"}, {"Id": "pirra.smile"}]}""");
        content.Write("tables/it_info_brelk.json", """{"data": [{"Id": "ticket"}, {"Id": "key", "File1": "Item/undrawn"}]}""");
        // The name of the file is what makes "harbour" a known piece of music; its content can
        // stay empty.
        content.Write("sound/music/07-harbour.score", "");
        // Any resource and any character counts as present except the ones excluded here. For an
        // item the compiler looks up File1 with "_on" added, hence "Item/undrawn_on" for the row
        // that says "Item/undrawn".
        catalog = new Catalog(content["tables"], content["sound"])
        {
            HasResource = path => path is not ("Bg/undrawn" or "Item/undrawn_on"),
            HasGlyph = character => character != '☃',
        };
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The "save 1" put in front gives each script its opening save tag. Some cases also hold lines
    /// that must stay silent. After "fade in", for instance, "save 3" is allowed again, and a "fade
    /// out" in a branch that leaves by "ending" does not count against the save that follows. The
    /// belongings case adds up the longest path: two common lines and three under "else" make five.
    /// </summary>
    [Theory]
    [InlineData("▶dance", "unknown statement \"dance\"")]
    [InlineData("set ▶lost", "unknown flag \"lost\"")]
    [InlineData("残り{▶lost}回", "unknown flag \"lost\"")]
    [InlineData("goto ▶dock", "unknown label \"dock\"")]
    [InlineData("label dock\nsub walk\n  goto ▶dock", "unknown label \"dock\"")]
    [InlineData("label dock\nlabel ▶dock", "already a label")]
    [InlineData("call ▶walk", "unknown sub \"walk\"")]
    [InlineData("▶nico.smile: やあ", "unknown person \"nico\"")]
    [InlineData("give ticket ▶pirra", "unknown item \"pirra\"")]
    [InlineData("commands\n  - ▶踊る", "no root command")]
    [InlineData("commands\n  - ▶think", "no think block")]
    [InlineData("present\n  - ▶ticket", "never gives")]
    [InlineData("jump ▶6 1", "no title 6")]
    // Text that doesn't fit or can't be shown.
    [InlineData("pirra: " + FullLine + "▶三", "too long for the message window")]
    [InlineData("{big}一二三四五六七八九十一二三四五六七八九十一▶二", "too long")]
    [InlineData("一\n  二\n  三\n  ▶四", "too many lines for the message window")]
    [InlineData("\"一二三四五六七八九十▶一\": やあ", "too long for the name plate")]
    [InlineData("choice\n  - 一二三四五六七八九十一二三四▶五", "too long for a list")]
    [InlineData("note a\nnotebook\nrecord a \"甲\"\n  一二三四五六七八九十一二三四五六七八九十一二▶三", "too long for a record")]
    [InlineData("give ticket\nnotebook belongings\nitem ▶ticket \"券\"\n 一\n 二\n if found\n  三\n else\n  三\n  四\n  五",
        "too many lines")]
    [InlineData("雪の▶☃だ", "the font lacks")]
    [InlineData("side\n  - \"雪 ▶☃\"", "the font lacks")]
    [InlineData("▶𠮷田", "cannot show")]
    [InlineData("*鍵*と▶*錠", "not closed")]
    // Save tags.
    [InlineData("save 2\nsave ▶2", "used twice")]
    [InlineData("save ▶30000", "from 1 to 29999")]
    [InlineData("sub walk\n  if found\n    ▶save 2", "inside a call")]
    [InlineData("think hair\n  ▶save 2", "inside a call")]
    [InlineData("fade out\n▶save 2\nfade in\nsave 3", "put \"fade in\" before it")]
    [InlineData("if found\n  zoom 900 500 150\n▶save 2\nzoom off\nsave 3", "put \"zoom off\" before it")]
    [InlineData("if found\n  fade out\n  ending 2\nsave 2\ncutin strike keep\n▶save 3", "put \"cutin off\" before it")]
    // Shape.
    [InlineData("if found\n    一\n  ▶二", "indentation")]
    [InlineData("if found\n\t▶一", "tabs")]
    [InlineData("▶if found", "needs an indented block")]
    [InlineData("set found\n  ▶一", "takes no indented block")]
    [InlineData("if found\n  一\n二\n▶else\n  三", "follows no \"if\"")]
    [InlineData("if (found + 1▶\n  一", "expected \")\"")]
    [InlineData("set found ▶3", "unexpected \"3\"")]
    [InlineData("bg quay ▶swirl", "expected cut or fade")]
    [InlineData("choice ▶\"どれ\n  - 一", "never closed")]
    [InlineData("choice\n  - 一\n  ▶二", "expected an option")]
    [InlineData("side\n - a\n - b\n - c\n - d\n - e\n - f\n - g\n - h\n - i\n ▶- j", "at most 9")]
    [InlineData("▶break", "belongs in an option")]
    [InlineData("▶return", "belongs in a sub")]
    [InlineData("label top\nfullscreen\n  ▶goto top", "fullscreen")]
    [InlineData("if found\n  ▶flag other", "left margin")]
    [InlineData("flag ▶found", "already a flag")]
    [InlineData("sub walk\n  一\nsub ▶walk\n  二", "already defined")]
    [InlineData("music ▶256", "from 1 to 255")]
    public void A_mistake_is_reported_once_where_it_stands(string script, string problem) =>
        AssertReports($"save 1\n{script}", problem);

    [Theory]
    [InlineData("bg ▶attic", "no background \"attic\" in bg_info_brelk.json")]
    [InlineData("bg ▶cave", "no resource \"Bg/undrawn\"")]
    [InlineData("look ▶attic\n  - trunk 箱", "no background")]
    [InlineData("look quay\n  - ▶crane クレーン", "no point \"crane\"")]
    [InlineData("▶pirra.angry: もう", "no portrait \"pirra.angry\"")]
    [InlineData("meet nico\nperson ▶nico \"ニコ\"", "memo_ch_info_brelk.json")]
    [InlineData("give key\nitem ▶key \"鍵\"", "no resource \"Item/undrawn_on\"")]
    [InlineData("music harbour\nmusic ▶storm", "no music \"storm\"")]
    [InlineData("link ▶culprit", "diagram_info_ch1.json")]
    public void A_name_without_its_row_or_resource_is_a_mistake(string script, string problem) =>
        AssertReports($"save 1\n{script}", problem);

    /// <summary>
    /// The fault stands at the text and not at "flag a", so definitions may come before the tag.
    /// </summary>
    [Fact]
    public void A_section_opens_with_a_save_tag() =>
        AssertReports("flag a\n▶朝。\nsave 1", "opens with a save tag");

    /// <summary>
    /// The file _01 is shared by the sections of title 01 only, so "call walk" is known in 01-01
    /// and 01-02 but not in 02-01. Its own fault is listed once although two sections use it. The
    /// list is sorted by file name and then by position.
    /// </summary>
    [Fact]
    public void One_run_reports_every_fault_in_its_own_file()
    {
        var story = StoryCompiler.Compile(
        [
            new("_01.story", "sub walk\n  set lost\n朝。"),
            new("01-01.story", "save 1\ncall walk\nif lost\n  goto dock"),
            new("01-02.story", "save 1\ncall walk"),
            new("02-01.story", "save 1\ncall walk"),
            new("notes.story", ""),
        ], catalog);

        Assert.Equal(
            ["01-01.story(3,4)", "01-01.story(4,8)", "02-01.story(2,6)", "_01.story(2,7)", "_01.story(3,1)", "notes.story(1,1)"],
            story.Diagnostics.Select(diagnostic => diagnostic.At.ToString()));
    }

    [Fact]
    public void A_section_comes_out_byte_for_byte()
    {
        var story = StoryCompiler.Compile([new("01-01", """
            label top
            save 258 "あ%あい"   # a comment
            set F300 = 2
            goto top
            """)], catalog, asFragments: true);

        // The code starts at 8, after the header, which is also where "goto top" leads. It ends
        // before 33, the second number of the header, where the tag table begins. Tag 258 is
        // written low byte first as 2, 1, and flag 300 as 44, 1, since 256 + 44 = 300. The table
        // gives 21, the address just behind the SAVETAG instruction. A percent sign in the text is
        // doubled.
        Assert.Equal(
        [
            1, 0, 0, 0, 33, 0, 0, 0,
            BP, 8, 0xC0, 0, .. "%%"u8, 0xC0, 0, 0xC0, 1,
            SAVETAG, 2, 1,
            PUSHT, 2, SET, 0, 44, 1,
            GOTO, 8, 0, 0, 0,
            END,
            1, 2, 0, 0, 21,
        ], story.Files["01-01.bin"]);
        // The second あ reuses the code of the first, so the table holds just あ and い, in the order
        // in which they appear.
        Assert.Equal([0x42, 0x30, 0x44, 0x30], story.Files["moji.tbl"]);
    }

    /// <summary>
    /// The code behind tag 7 uses a flag of the section, one of the title and one of the shared
    /// file, and a record of the title. If a new definition or an earlier edit renumbered any of
    /// them, the bytes would differ. Starting at the tag's address leaves out the text before it,
    /// which does change length.
    /// </summary>
    [Fact]
    public void Mending_the_text_or_adding_definitions_moves_no_tag_number_and_no_flag()
    {
        const string Title = "flag clue\nrecord tide \"潮\"";
        const string Section = "flag asked\nsave 1\n朝。\nsave 7\nset asked\nset clue\nset found\nnote tide";
        byte[] CodeFromTag(string shared, string section)
        {
            var story = StoryCompiler.Compile([new("_all", shared), new("_01", Title), new("01-01", section)], catalog);
            var script = ChapterScript.Parse(story.Files["01-01.bin"]);
            return script.Data[script.GetAddressBySaveTag(7)..];
        }

        Assert.Equal(
            CodeFromTag(Shared, Section),
            CodeFromTag(Shared + "\nflag more\nrecord wind \"風\"", Section.Replace("朝。", "霧の朝。\nsave 9\n鐘。")));
    }

    [Fact]
    public void No_jumble_of_words_crashes_the_compiler()
    {
        var vocabulary = """
            save if elif else choice menu look touch map present commands side - back until think sub call item person record flag
            give note notebook show hide bg goto label again fullscreen pirra pirra: pirra. quay lamp ticket found has not
            1 0.5 99999999999 ( ) = * { } " > 見る 手帳 # \ F600 SAVETAG
            """.Split(' ', '\n');
        var word = Gen.Int[0, vocabulary.Length - 1].Select(index => vocabulary[index]);
        var line = Gen.Select(Gen.Int[0, 2], word.Array[1, 4],
            (indent, words) => new string(' ', indent) + string.Join(' ', words));

        // Diagnostics are expected and ignored; only an exception fails the test. A single thread
        // keeps the runs, which share one catalog, from overlapping.
        line.Array[1, 12].Sample(lines => Compile(string.Join('\n', lines)), iter: 3000, threads: 1);
    }

    [Fact]
    public void The_check_looks_at_the_scripts_it_is_given_or_else_at_all()
    {
        content.Write("story/01-01.story", "save 1\n朝。");
        content.Write("story/01-02.story", "save 1\nbg attic");
        var log = new StringWriter();

        // The faulty 01-02 is on disk already but not in the list, so this check passes. The empty
        // list below stands for all scripts and finds it.
        Assert.True(StoryCheck.Run(content.Root, [content["story/01-01.story"]], TextWriter.Null));
        Assert.False(StoryCheck.Run(content.Root, [], log));

        Assert.Contains("01-02.story(2,4): error: no background \"attic\"", log.ToString());
    }

    CompiledStory Compile(string script) =>
        StoryCompiler.Compile([new("_all.story", Shared), new("01-01.story", script)], catalog);

    /// <summary>
    /// Single also rules out follow-on errors: one mistake must give one diagnostic. Line and
    /// column count from 1, so "save 1\ngoto ▶dock" expects (2,6). The script must contain the
    /// mark, or the slice below throws.
    /// </summary>
    void AssertReports(string marked, string problem)
    {
        var before = marked[..marked.IndexOf(Mark)].Split('\n');

        var diagnostic = Assert.Single(Compile(marked.Replace(Mark, "")).Diagnostics);

        Assert.Contains(problem, diagnostic.Problem);
        Assert.Equal(new Position("01-01.story", before.Length, before[^1].Length + 1), diagnostic.At);
    }
}
