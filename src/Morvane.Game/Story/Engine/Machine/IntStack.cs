using System.Diagnostics.CodeAnalysis;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>A stack of integers of fixed size; running off either end is a fault of the script.</summary>
public sealed class IntStack(int size, string name)
{
    readonly int[] element = new int[size];
    int pointer;

    public int Push(int value)
    {
        if ((uint)pointer >= (uint)element.Length)
            Fail("overflow");
        return element[pointer++] = value;
    }

    public int Push(bool value) => Push(value ? 1 : 0);

    public int Pop()
    {
        if (pointer == 0)
            Fail("underflow");
        return element[--pointer];
    }

    public void Reset() => pointer = 0;

    public int GetSize() => pointer;

    /// <summary>Copies the entries that fit and returns how many the stack holds.</summary>
    public int Save(int[] destination)
    {
        Array.Copy(element, destination, Math.Min(element.Length, destination.Length));
        return pointer;
    }

    public void Load(int[] data, int size)
    {
        Array.Copy(data, element, Math.Min(element.Length, data.Length));
        pointer = size;
    }

    // Kept out of line so that Push and Pop are small enough to be inlined.
    [DoesNotReturn]
    void Fail(string fault) => throw new ScriptException($"{name} stack {fault}");
}
