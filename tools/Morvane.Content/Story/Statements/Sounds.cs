/*
 * Turns the music, sound and voice statements into opcodes and flag writes on the section's code
 * writer. Each handler reads its words from left to right, and Read supplies the number that is
 * written.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>Music, sound effects and voices.</summary>
sealed class Sounds(Section section) : IStatements
{
    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("music", Music),
        ("sound", Sound),
        ("voice", (args, _) => code.Set(F_ADD_VOICE_ON_FLAG, Read(args, section.Catalog.Voices))),
    ];

    void Music(Arguments args, Scope scope)
    {
        // "off" is tried before Read, which would otherwise look it up as the name of a track.
        if (args.Accept("off"))
            code.Set(F_ADD_BGM_FADE_FLAG, Effects.Frames(args));
        else
            code.Op(BGMON, Read(args, section.Catalog.Music), 0);
    }

    void Sound(Arguments args, Scope scope)
    {
        if (args.Accept("off"))
            code.Op(SEOFF);
        else
            code.Op(SEON, Read(args, section.Catalog.Effects), args.Accept("loop") ? 1 : 0);
    }

    /// <summary>
    /// A number from 1 to 255 is used as it stands, without a look-up; one outside that range is a
    /// Mistake and is not tried as a name.
    /// </summary>
    int Read(Arguments args, Table sounds) =>
        args.AcceptInteger(1, byte.MaxValue) ?? section.Resolve(sounds, args.Name($"a {sounds.Noun}")).No;
}
