using static Morvane.Game.Story.Engine.Format.OpCode;
using static Morvane.Game.Story.Engine.Records.FlagStore;

namespace Morvane.Content.Story.Code;

/// <summary>A script flag, or a system flag.</summary>
readonly record struct Flag(int No, bool IsSystem = false)
{
    public static IEnumerable<KeyValuePair<string, Flag>> BuiltIn =>
        [new("life", F_ADD_TPS_GAUGE_FLAG), new("progress", F_ADD_QUESTION_GAUGE_FLAG), new("turns", F_ADD_TURN_GAUGE_FLAG)];

    public static implicit operator Flag(int no) => new(no);

    /// <summary>Reads a flag given by number, such as "F160" or "SF3".</summary>
    public static Flag? Parse(string name) => name switch
    {
        ['F', .. var digits] when int.TryParse(digits, out int no) && no < UFLAG_SIZE => new Flag(no),
        ['S', 'F', .. var digits] when int.TryParse(digits, out int no) && no < SFLAG_SIZE => new Flag(no, IsSystem: true),
        _ => (Flag?)null,
    };
}
