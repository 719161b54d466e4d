using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Code;

/// <summary>Assembles one section's file: opcodes and operands, addresses to fill in later, and the save tags.</summary>
sealed class CodeWriter
{
    readonly List<byte> code = [];
    readonly List<(int Offset, Label Target)> jumps = [];
    readonly List<SaveTag> saveTags = [];

    int Here => ChapterScript.CODE_START + code.Count;

    public static IEnumerable<byte> LittleEndian(int value, int size) =>
        Enumerable.Range(0, size).Select(index => (byte)(value >> (8 * index)));

    /// <summary>An opcode and the byte operands that follow it.</summary>
    public CodeWriter Op(int opcode, params ReadOnlySpan<int> operands) => Bytes(opcode).Bytes(operands);

    public CodeWriter Op(MCMD opcode, params ReadOnlySpan<int> operands) => Op((int)opcode, operands);

    public CodeWriter System(_DBC subCode) => Op(MCMD.MCMD_00, (int)subCode);

    public CodeWriter Bytes(params ReadOnlySpan<int> values) => Numbers(sizeof(byte), values);

    public CodeWriter Shorts(params ReadOnlySpan<int> values) => Numbers(sizeof(short), values);

    public CodeWriter String(byte[] text)
    {
        code.AddRange([(byte)text.Length, .. text]);
        return this;
    }

    public CodeWriter Address(Label target)
    {
        jumps.Add((code.Count, target));
        return Numbers(sizeof(int), 0);
    }

    public CodeWriter Push(Expression value)
    {
        code.AddRange(value.Code);
        return this;
    }

    public CodeWriter Set(Flag flag, Expression value) => Store(SET, flag, value);

    /// <summary>Unlike setting, adding never has a side effect.</summary>
    public CodeWriter Add(Flag flag, Expression value) => Store(ADD, flag, value);

    public CodeWriter Place(Label label)
    {
        label.Address = Here;
        return this;
    }

    public CodeWriter Jump(Label target) => Op(GOTO).Address(target);

    public CodeWriter JumpUnless(Expression condition, Label target) => Push(condition).Op(IF).Address(target);

    public CodeWriter Call(Label target) => Op(CALL).Address(target);

    public void If(Expression condition, Action then, Action? otherwise = null)
    {
        Label skip = new(), end = new();
        JumpUnless(condition, skip);
        then();
        if (otherwise is not null)
            Jump(end);
        Place(skip);
        otherwise?.Invoke();
        Place(end);
    }

    /// <summary>Makes this the place where a tag resumes; false when the tag has one already.</summary>
    public bool TryAddSaveTag(int tag)
    {
        if (saveTags.Exists(known => known.Tag == tag))
            return false;
        saveTags.Add(new SaveTag(tag, Here));
        return true;
    }

    /// <summary>The finished file. A label without a place has been reported as a mistake by now.</summary>
    public byte[] ToFile()
    {
        var linked = code.ToArray();
        foreach (var (offset, target) in jumps)
            LittleEndian(target.Address ?? 0, sizeof(int)).ToArray().CopyTo(linked, offset);
        return ChapterScript.Build(linked, saveTags);
    }

    CodeWriter Numbers(int size, params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            code.AddRange(LittleEndian(value, size));
        return this;
    }

    CodeWriter Store(int opcode, Flag flag, Expression value) => Push(value).Op(opcode, flag.IsSystem ? 1 : 0).Shorts(flag.No);
}
