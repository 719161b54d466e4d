using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>The place of execution in a script, and the reading of opcodes and operands from there.</summary>
public sealed class ScriptReader
{
    byte[] code = [];

    /// <summary>The offset of the next byte. Any value can be set; one outside the code fails at the next opcode.</summary>
    public int Position { get; set; }

    /// <summary>The offset of the opcode read last, which is the one to blame for a fault.</summary>
    public int OpcodeOffset { get; private set; }

    public void Open(ChapterScript script)
    {
        code = script.Data;
        Position = ChapterScript.CODE_START;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int GetOpcode()
    {
        if (!IsInCode(Position))
            FailOutsideCode();
        OpcodeOffset = Position;
        return code[Position++];
    }

    public bool IsInCode(int address) => address >= ChapterScript.CODE_START && address < code.Length;

    public int GetByteParam() => Take(1)[0];

    public int GetShortParam() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int GetIntParam() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>A copy of the text's bytes, closed by a zero.</summary>
    public byte[] GetStringParam() => [.. Take(GetByteParam()), 0];

    public void Skip(int count) => Take(count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ReadOnlySpan<byte> Take(int count)
    {
        int start = Position;
        if (count > code.Length - start)
            FailOperand();
        Position = start + count;
        return new ReadOnlySpan<byte>(code, start, count);
    }

    [DoesNotReturn]
    void FailOutsideCode() => throw new ScriptException($"address ${Position:X8} is outside the code");

    [DoesNotReturn]
    static void FailOperand() => throw new ScriptException("an operand lies outside the code");
}
