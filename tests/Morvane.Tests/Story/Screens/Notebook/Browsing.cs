using System.Text;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Screens.Notebook;

/// <summary>Plays scripts with twelve belongings (i0, named 品0, its text 品0の話), people (p0, 人0) and records (r0, 録0).</summary>
static class Browsing
{
    const int Count = 12;

    static IEnumerable<int> Numbers => Enumerable.Range(0, Count);

    /// <summary>The names of all twelve of a kind, for a script.</summary>
    public static string All(string prefix) => string.Join(' ', Numbers.Select(no => prefix + no));

    public static TestGame Play(string script) => WithTables().Compile(("01-01", Definitions() + script)).Start();

    public static TestGame PlayAssembled(string code) => WithTables().Install(code).Start();

    /// <summary>Assembler code for a selection whose items each lead to the place of the name given.</summary>
    public static string Select(SelectKind kind, int level, params (SelectItem Item, string To)[] items)
    {
        string Set(SelectItem item, string to, string next) =>
            $"PUSH1 SELECTX_SET @{next} @{to} {item.No} {item.Key} \"{item.Name}\" {next}: ";
        return $"SELECTX {(int)kind} {level} {Assembler.NoCaption} "
            + string.Concat(items.Select((each, i) => Set(each.Item, each.To, $"{kind}{level}_{i}"))) + "SELECTX_EXEC ";
    }

    /// <summary>Waits until a page of that type takes input, and the script has answered it.</summary>
    public static T Page<T>(this TestGame game) where T : SelectCtrl
    {
        game.Until(() => game.Active<T>().Any(page => page.IsEnabled), what: $"{typeof(T).Name} to take input").Step(2);
        return game.Find<T>();
    }

    /// <summary>The text that the script has written into the open page.</summary>
    public static string Entry(this TestGame game) => game.Page<IndexPage>().MessageCtrl.Text;

    /// <summary>The widget of a listed entry.</summary>
    public static Button Icon(this IndexPage page, int index) =>
        page.Find<ScrollStrip>()!.Content.Children.OfType<Button>().ElementAt(index);

    public static MemoTopCtrl Header(this TestGame game) => game.Engine.Graphics.MemoTop;

    static TestGame WithTables() => new TestGame()
        .Pack(Utility.GetItInfoFileName(),
            Table(no => $$"""{"Id":"i{{no}}","File1":"Memo/People/orm","File2":"Memo/People/orm_b"}"""))
        .Pack(Utility.GetMemoChInfoFileName(), Table(no => $$"""{"Id":"p{{no}}","File1":"Memo/People/nico"}"""));

    static byte[] Table(Func<int, string> row) =>
        Encoding.UTF8.GetBytes($$"""{"data":[{{string.Join(',', Numbers.Select(row))}}]}""");

    // Only the first record has a picture.
    static string Definitions() => string.Concat(Numbers.Select(no => $"""
        item i{no} "品{no}"
            品{no}の話
        person p{no} "人{no}"
            人{no}の話
        record r{no} "録{no}" {(no == 0 ? "pirra" : "")}
            録{no}の話

        """));
}
