using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Game.Story.Presentation;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>A family of opcode handlers. Each handler reads its own operands, acts, and writes its trace line.</summary>
abstract class OpcodeGroup(AdvGame game)
{
    /// <summary>Scripts count time in tenths of a second.</summary>
    protected const int FRAMES_PER_TICK = 6;

    /// <summary>Every selection stores at least this many caption lines, used or not.</summary>
    const int MIN_CAPTION_LINES = 4;

    public abstract (int Opcode, Action Handler)[] Handlers { get; }

    protected AdvGame Game => game;
    protected AdvGraphics Graphics => game.Graphics;
    protected PlayState State => game.State;
    protected SavedStage Saved => game.SavedStage;
    protected ScriptReader Reader => game.Reader;
    protected bool Skipping => game.Speed.skipPlay;

    protected int Byte() => Reader.GetByteParam();

    protected int Short() => Reader.GetShortParam();

    protected int Int() => Reader.GetIntParam();

    /// <summary>A string operand, decoded without colour.</summary>
    protected string Text() => Decode(Reader.GetStringParam());

    protected string Decode(byte[] text, bool useColor = false) => TextDecoder.ParseString(text, game.MojiTable, useColor);

    protected void Trace(string line) => game.Trace.Write(line);

    protected SavedPortrait Portrait(int slot) =>
        Saved.Portraits.ElementAtOrDefault(slot) ?? throw new ScriptException($"portrait slot {slot} is out of range");

    /// <summary>Reads and traces the caption of a selection; each of its lines ends in a line feed.</summary>
    protected string Caption()
    {
        int count = Byte();
        string caption = "";
        for (int index = 0; index < count; index++)
        {
            string line = Text();
            Trace($"# \"{line}\"");
            caption += line + "\n";
        }
        for (int index = count; index < MIN_CAPTION_LINES; index++)
            Reader.GetStringParam();
        return caption;
    }

    /// <summary>The handler of a selection item, which is read only when the condition on the stack holds.</summary>
    protected Action Conditional(Action readItem) => () =>
    {
        int next = Int();
        if (game.Expressions.Pop() != 0)
            readItem();
        Reader.Position = next;
    };

    protected void ShowWindow(bool visible, bool atOnce)
    {
        Saved.MessageWindow = visible ? 1 : 0;
        Graphics.Window.DispMessageWindow(visible, isCommand: false, isSkip: atOnce);
    }

    protected void SetFullScreenText(bool on)
    {
        Saved.TextFullScreen = on ? 1 : 0;
        Graphics.Window.TextFullScreen(on);
    }
}
