using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Extras.Gallery;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>Backgrounds and fades. Each puts the message window away and waits for its end.</summary>
sealed class Stage(Section section, Portraits portraits) : IStatements
{
    const int WindowOff = 254;
    const int BlackOut = 0;
    const int BlackIn = 1;

    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements => [("bg", Background), ("fade", Fade), ("window", Window)];

    public static CodeWriter HideWindow(CodeWriter code) => code.Op(MSGWIN, WindowOff);

    public static CodeWriter HideTopic(CodeWriter code, Scope scope) => scope.MayShowTopic ? code.System(_DBC_HIDE_SELECT) : code;

    /// <summary>Takes the interface off the stage, for a picture or a banner that has it to itself.</summary>
    public static CodeWriter Clear(CodeWriter code, Scope scope) => HideWindow(HideTopic(code, scope));

    public Row ReadBackground(Arguments args) =>
        section.Resolve(section.Catalog.Backgrounds, args.Id("a background"), row => [row.File1, row.File2]);

    /// <summary>Brings back a background whose points are about to be shown, if a close-up has replaced it.</summary>
    public void Restore(Row background) =>
        code.If(Expression.Of(FlagLayout.Background).With(OP_NE, background.No), () =>
        {
            HideWindow(code);
            Draw(background, Transitions.Fade);
        });

    void Background(Arguments args, Scope scope)
    {
        Clear(code, scope);
        if (!args.Accept("off"))
        {
            Draw(ReadBackground(args), Transitions.OfBackground(args));
            return;
        }
        int transition = Transitions.OfBackground(args);
        portraits.EraseAll(transition == Transitions.Cut ? Transitions.Cut : Transitions.Fade);
        code.Op(ERB, transition).Set(FlagLayout.Background, 0).Op(GWAIT);
    }

    void Draw(Row background, int transition)
    {
        // The engine itself erases the portraits, once the new picture stands.
        code.Op(DRB).Shorts(background.No).Bytes(transition).Set(FlagLayout.Background, background.No);
        portraits.ForgetAll();
        foreach (var (no, _) in GalleryItems.Data.Index().Where(picture => picture.Item.Path == background.File1))
            code.Set(F_ADD_SET_GALLERY_FLAG, no);
        code.Op(GWAIT);
    }

    void Fade(Arguments args, Scope scope)
    {
        bool isOut = args.OneOf(("out", true), ("in", false));
        Clear(code, scope);
        if (args.IsAtNumber)
            code.Op(BOBI, isOut ? BlackOut : BlackIn, Effects.Tenths(args));
        else if (isOut)
            code.System(args.Accept(("white", _DBC_WO), ("wipe", _DBC_HBO), ("cross", _DBC_MBO)) ?? _DBC_BO);
        else
            code.System(args.Accept(("white", _DBC_WI), ("wipe", _DBC_HBI), ("cross", _DBC_MBI)) ?? _DBC_BI);
        code.Op(GWAIT);
    }

    void Window(Arguments args, Scope scope)
    {
        args.Expect("off");
        Clear(code, scope);
    }
}
