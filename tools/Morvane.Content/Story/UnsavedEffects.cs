using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>What a saved game does not keep of the stage. No save tag may stand where one of these is in force.</summary>
sealed record UnsavedEffects(bool Cover = false, bool Zoom = false, bool CutIn = false)
{
    /// <summary>Follows the lines in the order of the text, reports such save tags, and says what is in force below.</summary>
    public UnsavedEffects Check(List<Line> lines, Diagnostics diagnostics)
    {
        var effects = this;
        foreach (var line in lines.Where(line => line.Keyword != ""))
        {
            if (line.Keyword == "save" && effects.Remedy is { } remedy)
                diagnostics.Error(line.At, $"a save would not keep this stage: put \"{remedy}\" before it");
            diagnostics.Try(() => effects = effects.After(new Arguments(line)) ?? this);
            effects = effects.Check(line.Block, diagnostics);
        }
        return effects;
    }

    string? Remedy => Cover ? "fade in" : Zoom ? "zoom off" : CutIn ? "cutin off" : null;

    /// <returns>Null when the statement leads elsewhere, so that its block has no effect on the lines below.</returns>
    UnsavedEffects? After(Arguments args) => args.Keyword.Text switch
    {
        "fade" => this with { Cover = args.Accept("out") },
        "zoom" => this with { Zoom = !args.Accept("off") },
        "cutin" => this with { CutIn = args.Names().Any(word => word.Text == "keep") },
        "goto" or "again" or "end" or "jump" => null,
        "ending" when !args.Accept("true") => null,
        _ => this,
    };
}
