/*
 * Wires the statement families to one Section and drives them over its lines. The constructor
 * builds the families and teaches Blocks their keywords. Compile registers the definitions first,
 * then writes the opening, the main text, the subs and the notebook. They share the section's
 * CodeWriter, so the order of the calls is the order of the bytes.
 */
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Screens;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story;

/// <summary>Lays out a section's file: its main text, then the think break and the subs, then the notebook.</summary>
sealed class SectionCompiler
{
    readonly Section section;
    readonly Blocks blocks;
    readonly Routines routines;
    readonly Notebook notebook;
    readonly Progress progress;

    public SectionCompiler(Section section)
    {
        this.section = section;
        var portraits = new Portraits(section);
        var pages = new Pages(section, portraits);
        var stage = new Stage(section, portraits);
        blocks = new Blocks(section, pages);
        routines = new Routines(section, blocks);
        notebook = new Notebook(section);
        progress = new Progress(section);
        // Blocks is built before the families because several of them compile nested blocks
        // through it; handing them over here closes that circle.
        blocks.Learn(
            new Flow(section, blocks), routines, progress, portraits, stage, new Effects(section), new Sounds(section),
            new Gauges(section), notebook,
            new ScreenStatements(section, new ScreenWriter(section, blocks, notebook), stage, notebook, routines));
    }

    /// <param name="isWhole">A section of the game, which must open with a save tag and keeps the player's progress.</param>
    public byte[] Compile(List<Line> lines, bool isWhole)
    {
        // Definitions are taken out because Blocks refuses them, and registered before any
        // statement compiles, so a line can use a name defined further down.
        var main = lines.FindAll(line => !Definitions.IsDefinition(line));
        section.Definitions.AddTier(Tier.Section, lines.Where(Definitions.IsDefinition));
        if (isWhole)
        {
            var opening = main.FirstOrDefault();
            if (opening?.Keyword != "save")
                section.Diagnostics.Error(opening?.At ?? new(section.File.Path, 1, 1), "a section opens with a save tag");
            section.Diagnostics.Try(progress.BeginSection);
        }
        if (section.Definitions.ThinkStyle != default)
            section.Code.Set(F_TABAGRA_CHANGE, (int)section.Definitions.ThinkStyle);

        new UnsavedEffects().Check(main, section.Diagnostics);
        var scope = new Scope(isCalled: false);
        // The save tag is compiled apart so that the heading lands directly behind it. Both calls
        // share one scope, and without an opening save tag no heading is written.
        if (isWhole && main is [{ Keyword: "save" } tag, .. var rest])
        {
            blocks.Compile([tag], scope);
            Heading.Write(section);
            main = rest;
        }
        blocks.CompileRoutine(main, scope);
        section.Code.Op(END);
        routines.WriteAll(ownSubs: lines.Where(line => line.Keyword == "sub"));
        notebook.WriteAll();
        return section.Code.ToFile();
    }
}
