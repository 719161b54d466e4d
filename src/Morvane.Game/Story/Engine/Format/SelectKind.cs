namespace Morvane.Game.Story.Engine.Format;

/// <summary>The kinds of selection a script can open. A kind without a screen of its own gets the scrolling list.</summary>
public enum SelectKind
{
    NORMAL,
    INVENTORY,
    PERSON,
    SUIRI,
    MAP,
    USEITEM,
    ROOT,
    PHOTO,
    TRAILER,
    AKASATA,
    SAKUHIN,
    CHARACTER,
    DECIDE,
    CH_DISP,
    TOUCH,
    TPSROOT,
    TPSNORMAL,
    ARROW,
    TOUCH_EX,
    LOOK,
    RESEARCH,
    MEMO,
    DIAGRAM,
    MAX,
}
