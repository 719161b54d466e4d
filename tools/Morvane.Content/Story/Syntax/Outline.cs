/*
 * Builds the tree of lines from the indentation of a script, keeping the open blocks on a stack
 * with the innermost on top. Bad indentation is reported, yet the line is still added, so that one
 * pass can find further mistakes.
 */
namespace Morvane.Content.Story.Syntax;

/// <summary>Arranges a script's lines into blocks by their indentation.</summary>
static class Outline
{
    public static List<Line> Read(SourceFile file, Diagnostics diagnostics)
    {
        List<Line> top = [];
        // The entry for indent 0 is never popped, as no indent is smaller, so Peek has something
        // to find.
        var open = new Stack<(int Indent, List<Line> Lines)>([(0, top)]);
        foreach (var (index, raw) in file.Text.Split('\n').Index())
        {
            var text = WithoutComment(raw.TrimStart(' ', '\t')).TrimEnd(' ', '\t', '\r');
            if (text.Length == 0)
                continue;

            // Blank and comment lines are gone by now; for an empty line this would be -1 and the
            // slice below would throw.
            int indent = raw.AsSpan().IndexOfAnyExcept(' ', '\t');
            var at = new Position(file.Path, index + 1, indent + 1);
            if (raw.AsSpan(0, indent).Contains('\t'))
                diagnostics.Error(at, "indent with spaces, not tabs");

            // A deeper line opens the block of the line before it. An indented first line has no
            // such parent, and is reported below.
            if (indent > open.Peek().Indent && open.Peek().Lines is [.., var parent])
                open.Push((indent, parent.Block));
            while (indent < open.Peek().Indent)
                open.Pop();
            // With indents 0, 4 and 2, the 4 is popped and 2 is not 0: an error, and the line
            // joins the top block.
            if (indent != open.Peek().Indent)
                diagnostics.Error(at, "this indentation matches no line above");
            open.Peek().Lines.Add(new Line(at, text));
        }
        return top;
    }

    static string WithoutComment(string text)
    {
        bool quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            // Skips the escaped character, so that \" does not end a quotation.
            if (text[i] == '\\')
                i++;
            else if (text[i] == '"')
                quoted = !quoted;
            else if (text[i] == '#' && !quoted && (i == 0 || text[i - 1] == ' '))
                return text[..i];
        }
        return text;
    }
}
