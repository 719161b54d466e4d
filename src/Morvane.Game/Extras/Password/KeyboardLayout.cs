using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Password;

/// <summary>The keys of the password keyboard, and where each direction leads from each of them.</summary>
static class KeyboardLayout
{
    public const char BackSpace = '<', OK = '!';

    // The tables run in step with the keys: the three rows of letters, and then the two others.
    public const string Keys = "QWERTYUIOP" + "ASDFGHJKL" + "ZXCVBNM" + "<!";
    const string KeysAbove = "<<<<<!!!!!" + "QWERYUIOP" + "SDFGHJK" + "CB";
    const string KeysBelow = "ASDFFGHJKL" + "ZZXCVBNMM" + "<<<<!!!" + "RY";
    const string KeysLeft = "PQWERTYUIO" + "LASDFGHJK" + "MZXCVBN" + "!<";
    const string KeysRight = "WERTYUIOPQ" + "SDFGHJKLA" + "XCVBNMZ" + "!<";

    public static int Neighbour(int key, Direction direction) => Keys.IndexOf(direction switch
    {
        Direction.Up => KeysAbove[key],
        Direction.Down => KeysBelow[key],
        Direction.Left => KeysLeft[key],
        _ => KeysRight[key],
    });
}
