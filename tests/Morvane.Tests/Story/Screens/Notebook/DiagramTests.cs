/*
 * Checks the relationship diagram as a notebook page, as single nodes and in its layout scene.
 * Rows packed as a title's table become DiagramObj nodes; on the page, flag bits pick the rows to
 * show, 32 to a flag. Reopening the page reads the flags again, which the first test uses to see a
 * change take effect. Browsing supplies the scripts for the walk between tabs.
 */
using System.Numerics;
using System.Text;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Notebook.Browsing;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens.Notebook;

public class DiagramTests
{
    /// <summary>
    /// 33 rows, so that the last one, 32, needs the second flag. Row 1 has no name and row 2 a type
    /// that is not drawn; neither appears even when its bit is set.
    /// </summary>
    static readonly string[] Rows =
    [
        """{"Name":"Diagram/orm","Type":2,"X":-300,"Y":40,"Param":7}""",
        """{"Name":"","Type":1}""",
        """{"Name":"種類なし","Type":3}""",
        """{"Name":"孫","Type":1,"Param":1}""",
        .. Enumerable.Repeat("""{"Name":"Diagram/nothing","X":300}""", 29),
    ];

    static TestGame WithTable(int title) => new TestGame()
        .Pack(Utility.GetDiagramInfoFileName(title), Encoding.UTF8.GetBytes($"{{\"data\":[{string.Join(',', Rows)}]}}"));

    /// <summary>
    /// The row numbers of the active nodes, which tell what is shown without looking at pixels.
    /// </summary>
    static int[] Shown(TestGame game) => [.. game.Active<DiagramObj>().Select(node => node.No)];

    [Fact]
    public void The_page_shows_the_flagged_rows_of_the_story_s_own_title_as_they_are_when_it_opens()
    {
        using var game = WithTable(1).Install(Script(SelectKind.DIAGRAM, "F271=7 F272=1", Back())).Start().UntilOpen();
        // F271=7 sets the bits of rows 0, 1 and 2, of which only row 0 can be drawn; F272=1 sets
        // row 32.
        Assert.Equal([0, 32], Shown(game));

        game.ClickAt(300, 0).ClickAt(-300, 40);
        // The click at 300 falls on row 32 and logs no such line, so the single one comes from row
        // 0, whose Param is 7.
        Assert.Equal("Clicked Object(Param=7)", Assert.Single(game.Log, line => line.StartsWith("Clicked")));

        game.Flags[OpCode.F_ADD_DIAGRAM1_FLAG] = 1 << 3;
        DiagramInfoList.SetTitle(2);
        Assert.Equal(0, game.Press(Key.Escape).Answer());
        // The flag was changed while the page was open and shows after reopening. Row 3 still
        // comes from the first title's table, although SetTitle(2) had switched the list away from
        // it.
        Assert.Equal([3, 32], Shown(game));
        Assert.True(game.Shows("孫"));
    }

    [Fact]
    public void The_diagram_leads_to_the_other_tabs()
    {
        using var game = Play("meet p0\nnote r0\nlink orm\nnotebook diagram\nnotebook diagram");
        var page = game.Page<MemoDiagramCtrl>();
        Assert.Single(Shown(game));
        // The diagram is the last tab, so R leads nowhere and the page goes on taking input.
        Assert.True(game.Press(Key.R).Wait(1).Find<MemoDiagramCtrl>().IsEnabled);
        Assert.Equal("録0の話", game.Click(page.Child("Tab0")!).Entry());

        // The page reads the pad before the engine has looked for the backlog's key.
        page = game.Press(Key.Escape).Page<MemoDiagramCtrl>();
        game.App.InputRead += page.Exec;
        Assert.Equal("人0の話", game.Press(Key.L).Entry());
    }

    [Fact]
    public void A_picture_loaded_in_the_background_is_placed_before_it_is_announced()
    {
        using var game = new TestGame();
        List<(Vector2, bool)> announced = [];
        // The callback compares X at the moment of the announcement, so a node placed afterwards
        // would record false.
        void Create(string name, DiagramType type) => DiagramObj.Create(
            new DiagramInfo { Name = name, Type = type, X = 5 }, 0, node => announced.Add((node.Size, node.X == 5)), sync: false);

        Create("Memo/People/orm", DiagramType.Picture);
        Create("文字", DiagramType.Text);
        game.Step(3);

        Assert.Equal([(new Vector2(100), true), (new Vector2(180), true)], announced);
    }

    [Fact]
    public void The_layout_scene_writes_each_node_back_to_its_own_row()
    {
        using var game = WithTable(25).Load(DiagramWorkScene.NAME);
        var node = game.Find<DiagramObj>("DiagramObj3");
        (node.Position, node.Text!.Text, node.Text.Size) = (new Vector2(12.9f, -7.9f), "祖父", new Vector2(300, 40));

        game.Click("保存");
        var row = DiagramInfoList.Instance.Data[3];
        // Fractions are cut towards zero: 12.9 becomes 12 and -7.9 becomes -7, where rounding
        // would give 13 and -8.
        Assert.Equal(("祖父", 12, -7, 300, 40), (row.Name, row.X, row.Y, row.W, row.H));

        game.Click("再読込");
        // The scene ignores the flags and shows every row that can be drawn, 33 - 2 = 31. Loading
        // again brings back the packed name 孫 in place of the edited one.
        Assert.Equal((Rows.Length - 2, true), (Shown(game).Length, game.Shows("孫")));
    }
}
