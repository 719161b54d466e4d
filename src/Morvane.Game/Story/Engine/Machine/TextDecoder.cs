using System.Text;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Messages;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>Turns script text into plain strings, for everything that is not typed out: names, captions, trace lines.</summary>
public static class TextDecoder
{
    public static string ParseString(byte[] text, string mojiTable, bool useColor = false)
    {
        var output = new StringBuilder();
        int color = 0;
        bool tagOpen = false;
        foreach (var token in ScriptTextEncoding.Read(text, mojiTable))
        {
            // Size and Wait match no case and leave no mark, and neither does Color without
            // useColor. No flags are at hand here, so %n12 becomes a plain 0.
            switch (token.Kind)
            {
                case TextTokenKind.Character:
                    output.Append(token.Character);
                    break;
                case TextTokenKind.Number:
                    output.Append('0');
                    break;
                case TextTokenKind.WideNumber:
                    output.Append('０');
                    break;
                case TextTokenKind.Color when useColor && token.Value != color:
                    color = token.Value;
                    output.Append(tagOpen ? MsgCtrl.CloseColorTag() : MsgCtrl.OpenColorTag(color));
                    tagOpen = !tagOpen;
                    break;
            }
        }
        // Closes a tag left open, so that its colour cannot run on into text joined after it.
        return output.Append(tagOpen ? MsgCtrl.CloseColorTag() : "").ToString();
    }
}
