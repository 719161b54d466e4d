/*
 * Reads the story scripts, compiles them against a catalog of tables and sounds, and plans the
 * compiled files as ready jobs. Plan reports the compiler's diagnostics to the build context,
 * while Compile only returns them, so that a check can use it without planning any output.
 */
using Morvane.Content.Data;
using Morvane.Content.Pipeline;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using SkiaSharp;

namespace Morvane.Content.Story;

/// <summary>Compiles the whole story at each build, since its sections share one character table.</summary>
public sealed class StoryStep : IStep
{
    public static IEnumerable<SourceFile> Scripts(BuildContext context) =>
        context.Files("story", "*.story").Select(file => SourceFile.Read(file.Path));

    public static CompiledStory Compile(BuildContext context, IEnumerable<SourceFile> scripts)
    {
        // Without a font every character counts as present, so no glyph is reported missing. The
        // font is disposed on return, and HasGlyph must not be called after that.
        using var font = FontStep.FindFont() is { } typeface ? new SKFont(typeface) : null;
        var catalog = new Catalog(Path.Combine(context.SourceFolder, "tables"), Path.Combine(context.SourceFolder, "sound"))
        {
            HasResource = context.HasResource,
            HasGlyph = character => font?.ContainsGlyph(character) ?? true,
        };
        return StoryCompiler.Compile([.. scripts], catalog);
    }

    public IEnumerable<Job> Plan(BuildContext context)
    {
        var story = Compile(context, Scripts(context));
        foreach (var (at, problem) in story.Diagnostics)
            context.Report(new ContentException(at.File, at.Line, at.Column, problem));

        var folder = Path.Combine(context.SourceFolder, "story");
        // One mistake in any script holds back the files of all of them.
        return story.Diagnostics.Count > 0
            ? []
            : story.Files.Select(file => Job.Ready($"Packed/Adv/Bin/{file.Key}", folder, file.Value));
    }
}
