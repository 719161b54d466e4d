using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>Writes the jumps of <c>if</c>, <c>elif</c> and <c>else</c>, in the story and in the notebook's texts alike.</summary>
static class Conditionals
{
    /// <summary>Hands every other line to <paramref name="compile"/>, saying whether it is the last to run.</summary>
    public static void Walk(Section section, List<Line> lines, Action<Line, bool> compile)
    {
        var groups = Group(lines);
        foreach (var group in groups)
        {
            bool isLast = group == groups[^1];
            if (IsBranch(group[0]))
                WriteChain(section, group, block => Walk(section, block, (line, ends) => compile(line, ends && isLast)));
            else
                section.Diagnostics.Try(() => compile(group[0], isLast));
        }
    }

    /// <summary>The most lines that any one way through the branches comes to.</summary>
    public static int LongestPath(List<Line> lines, Func<Line, int> length) => Group(lines)
        .Sum(group => IsBranch(group[0]) ? group.Max(branch => LongestPath(branch.Block, length)) : length(group[0]));

    static bool IsBranch(Line line) => line.Keyword is "if" or "elif" or "else";

    /// <summary>Each line alone, but the branches of one <c>if</c> together.</summary>
    static List<List<Line>> Group(List<Line> lines)
    {
        List<List<Line>> groups = [];
        foreach (var line in lines)
        {
            if (line.Keyword is "elif" or "else" && groups is [.., [.., { Keyword: "if" or "elif" }] chain])
                chain.Add(line);
            else
                groups.Add([line]);
        }
        return groups;
    }

    static void WriteChain(Section section, List<Line> branches, Action<List<Line>> writeBlock)
    {
        if (branches[0].Keyword != "if")
            section.Diagnostics.Error(branches[0].At, $"this \"{branches[0].Keyword}\" follows no \"if\"");

        var end = new Label();
        foreach (var branch in branches)
        {
            var next = new Label();
            section.Diagnostics.Try(() =>
            {
                var args = new Arguments(branch);
                if (branch.Keyword != "else")
                    section.Code.JumpUnless(section.ReadExpression(args), next);
                args.Block();
            });
            writeBlock(branch.Block);
            if (branch != branches[^1])
                section.Code.Jump(end);
            section.Code.Place(next);
        }
        section.Code.Place(end);
    }
}
