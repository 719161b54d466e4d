using Morvane.Game.Story.Engine.Format;

namespace Morvane.Content.Story.Code;

/// <summary>The characters of the whole story that take two bytes, numbered in the order they are first used.</summary>
sealed class CharacterTable
{
    readonly OrderedDictionary<char, int> codes = [];

    public byte[] Encode(char character)
    {
        if (character < ScriptTextEncoding.FIRST_LEAD_BYTE)
            return [(byte)character];

        codes.TryAdd(character, ScriptTextEncoding.TABLE_BASE + codes.Count);
        return [(byte)(codes[character] >> 8), (byte)codes[character]];
    }

    public byte[] ToFile() => ScriptTextEncoding.TableEncoding.GetBytes([.. codes.Keys]);
}
