/*
 * Describes each kind of screen that a script can open, as a Screen record that ScreenWriter turns
 * into code. A statement's method reads its header and returns the record, whose ReadOption then
 * runs once per ordinary option, in script order, and whose Prepare, Arrange and Open run while
 * the opening is written. The local functions share variables of the method around them, such as a
 * row count or a background, so each statement has its own. Only the count of menus lasts from one
 * statement to the next.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Columns;
using Morvane.Game.Story.Screens.Places;
using Morvane.Game.Story.Screens.Touch;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>The header and the options of each kind of screen.</summary>
sealed class ScreenStatements(Section section, ScreenWriter writer, Stage stage, Notebook notebook, Routines routines)
    : IStatements
{
    /// <summary>A list's ticks are the bits of one word, and number 0 is never ticked.</summary>
    const int MaxRows = 31;

    const int DefaultTouchSize = 240;

    readonly CodeWriter code = section.Code;
    /// <summary>
    /// Menus read so far in this section. Each takes the next history group, so that two menus
    /// never share their ticks.
    /// </summary>
    int menus;

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("choice", Writes(args => List(args, SelectKind.DECIDE))),
        ("deduce", Writes(args => List(args, SelectKind.SUIRI))),
        ("menu", Writes(args => List(args, SelectKind.NORMAL))),
        ("side", Writes(args => Rows(args, SelectKind.CH_DISP, TextArea.SideRow) with { MaxOptions = CharCtrl.Capacity })),
        ("commands", Writes(Commands)),
        ("look", Writes(Look)),
        ("touch", Writes(Touch)),
        ("map", Writes(Map)),
        ("present", Writes(Present)),
    ];

    /// <summary>
    /// The header is read before the writer is called, which leaves the arguments standing where
    /// "until" may follow.
    /// </summary>
    Statement Writes(Func<Arguments, Screen> readHeader) => (args, scope) => writer.Write(readHeader(args), args, scope);

    Screen List(Arguments header, SelectKind kind)
    {
        var list = Rows(header, kind, TextArea.ListRow);
        // The test comes before the count goes up, so every menu past the limit is refused and
        // none gets a group outside the range.
        if (list.IsMenu && menus == FlagLayout.ChoiceGroups)
            throw new Mistake(header.At, $"a section holds at most {FlagLayout.ChoiceGroups} menus");

        int historyGroup = list.IsMenu ? FlagLayout.FirstChoiceGroup + menus++ : 0;
        return list with
        {
            MaxOptions = MaxRows,
            Repeats = list.IsMenu,
            HasNotebookButton = kind != SelectKind.DECIDE,
            Prepare = () => Selection.StyleList(code, !list.IsMenu, kind == SelectKind.SUIRI, historyGroup),
        };
    }

    Screen Rows(Arguments header, SelectKind kind, TextArea area)
    {
        // Counts from 1 in the order the options are read. A way back is read by ScreenWriter and
        // uses up no number, so the rows of a list with 31 options are 1 to 31.
        int rows = 0;
        void Read(Arguments args, Option option) =>
            option.Items.Add(new Item(section.Text.Label(args.Text("a label"), area), option.Start) { No = ++rows });
        return new Screen(kind, Read) { Caption = ReadCaption(header, TextArea.Window.Lines) };
    }

    Screen Commands(Arguments header) =>
        new(SelectKind.ROOT, new RootCommands(section, notebook, routines).Read) { Repeats = true };

    Screen Look(Arguments header)
    {
        var background = stage.ReadBackground(header);
        void Read(Arguments args, Option option)
        {
            var point = ReadPoint(args, background);
            // Without this test, the "if" of an option that lacks its label could be taken for the
            // label itself.
            var label = args.Is("if") ? throw args.Expected("a label") : args.Text("a label");
            option.Items.Add(new Item(section.Text.Label(label, TextArea.Plate), option.Start) { No = point.No });
        }
        return new Screen(SelectKind.LOOK, Read)
        {
            MaxOptions = PlaceSelectCtrl.Capacity,
            Repeats = true,
            HasNotebookButton = true,
            Prepare = () => stage.Restore(background),
        };
    }

    Screen Touch(Arguments header)
    {
        var background = stage.ReadBackground(header);
        void Read(Arguments args, Option option)
        {
            var item = new Item([], option.Start);
            // The fallback has no area, only the key for a miss. Being marked as such, it is left
            // out when ScreenWriter counts the options against MaxOptions.
            if (args.Accept("else"))
            {
                option.IsFallback = true;
                option.Items.Add(item with { Key = TouchCtrl.MissKey });
                return;
            }
            // Four numbers are read strictly in the order left, top, width, height; anything else
            // must name a point of the background.
            var (left, top, width, height) = args.IsAtNumber
                ? (Pixels(args), Pixels(args), Pixels(args), Pixels(args))
                : BoxAround(ReadPoint(args, background));
            option.Items.Add(item with { No = left, Key = top, Width = width, Height = height });
        }
        return new Screen(SelectKind.TOUCH, Read)
        {
            MaxOptions = TouchCtrl.MaxAreas,
            Prepare = () => stage.Restore(background),
            Arrange = items => items.Select(item => item is { Width: 0, No: SelectItem.CANCEL_NO }
                ? item with { No = TouchCtrl.CancelNo, Key = TouchCtrl.CancelKey }
                : item),
        };
    }

    Screen Map(Arguments header)
    {
        var map = section.Resolve(section.Catalog.Maps, header.Id("a map"), row => [row.File1, row.File2]);
        int here = header.Accept("at") ? ReadPin(header) : SelectItem.CANCEL_NO;
        // Made ahead of the record because HereFirst needs it as well: choosing the place where
        // the player already is just opens the map again.
        var again = new Label();

        // The map marks its first item as where the player is; a cancel item in that place marks nothing.
        IEnumerable<Item> HereFirst(List<Item> items)
        {
            var own = items.FindAll(item => item.No == here);
            var absent = Expression.Any(own.Select(item => item.Condition)).With(OP_NOT);
            return [.. own, new Item([], again) { No = here, Condition = absent }, .. items.Where(item => item.No != here)];
        }
        return new Screen(SelectKind.MAP, (args, option) => option.Items.Add(new Item([], option.Start) { No = ReadPin(args) }))
        {
            MaxOptions = PlaceSelectCtrl.Capacity,
            HasNotebookButton = true,
            Again = again,
            Prepare = () => code.Set(F_ADD_MAP_NO, map.No),
            Arrange = HereFirst,
        };
    }

    Screen Present(Arguments header)
    {
        var caption = ReadCaption(header, lines: 1);
        var again = new Label();
        // Keyed by the option's start, which is also its item's target. That label stays the same
        // when ScreenWriter copies the item with a new condition, so the notebook can still tell
        // what an answer is for.
        Dictionary<Label, Token> belongings = [];
        void Read(Arguments args, Option option)
        {
            if (!args.Accept("else"))
                belongings[option.Start] = args.Name("an item");
            option.Items.Add(new Item([], option.Start));
        }
        // Open replaces the usual selection, so the caption goes into the request and not into the
        // screen.
        return new Screen(SelectKind.INVENTORY, Read)
        {
            Again = again,
            Open = (items, exit) => notebook.Present(new Request(caption, items, belongings, again), exit),
        };
    }

    static int Pixels(Arguments args) => args.Integer(0, 1920);

    static (int Left, int Top, int Width, int Height) BoxAround(Row point)
    {
        int width = point.W > 0 ? (int)point.W : DefaultTouchSize;
        int height = point.H > 0 ? (int)point.H : DefaultTouchSize;
        // A point at 100, 500 without a size gives left 0, top 380 and 240 by 240. The clamp moves
        // the box and does not shrink it, so it ends at 240 and not at 220.
        return (Math.Max(0, (int)point.X - width / 2), Math.Max(0, (int)point.Y - height / 2), width, height);
    }

    Row ReadPoint(Arguments args, Row background)
    {
        // The id is read even when the background is absent, so that the words after it are still
        // read from the right place. The point itself is then not looked up, which avoids a second
        // error for one cause.
        var id = args.Id("a point");
        return background.IsAbsent
            ? Row.Absent
            : section.Resolve(new Table("point", $"the background \"{background.Id}\"", background.Positions), id);
    }

    /// <summary>
    /// A pin without a file asks for no pictures; one with the file "dock" asks for "dock" and
    /// "dock_on".
    /// </summary>
    int ReadPin(Arguments args) =>
        section.Resolve(section.Catalog.Pins, args.Id("a pin"), row => row.File == "" ? [] : [row.File, $"{row.File}_on"]).No;

    List<byte[]> ReadCaption(Arguments header, int lines)
    {
        List<byte[]> caption = [];
        // Stops at the limit or at the first argument that is not text, so a header without a
        // caption gives an empty list.
        while (caption.Count < lines && header.AcceptText() is { } line)
            caption.Add(section.Text.Label(line, TextArea.Question));
        return caption;
    }
}
