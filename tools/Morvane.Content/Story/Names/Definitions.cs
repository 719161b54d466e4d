/*
 * Collects definitions tier by tier and looks them up by name. Tiers must be added from the widest
 * to the narrowest, because a later sub, entry or think block takes the place of an earlier one;
 * flags cannot be replaced. Each line is added inside Diagnostics.Try, so a Mistake in one does
 * not stop the rest. Lookups see only what has been added so far, and throw a Mistake at the name
 * when nothing fits.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Names;

/// <summary>The names that one section's scripts define: flags, notebook entries, subs and the think break.</summary>
sealed class Definitions(Diagnostics diagnostics)
{
    readonly Dictionary<string, Flag> flags = new(Flag.BuiltIn);
    readonly Dictionary<string, Entry> entries = [];
    readonly Dictionary<string, List<Line>> subs = [];
    /// <summary>
    /// Keys join a space and a name, so a sub and an item may share a name, but an item and a
    /// person may not.
    /// </summary>
    readonly Dictionary<string, Position> definedInTier = [];
    Queue<int> freeFlags = [];
    Queue<int> freeRecords = [];

    public List<Line>? Think { get; private set; }
    public ThinkStyle ThinkStyle { get; private set; }

    /// <summary>
    /// A "think" line without a block is no definition. AddTier needs lines that pass this test, as
    /// Add takes any keyword it does not list for an entry kind.
    /// </summary>
    public static bool IsDefinition(Line line) =>
        line.Keyword is "flag" or "person" or "item" or "record" or "sub" || (line.Keyword == "think" && line.Block.Count > 0);

    /// <summary>Takes the definitions of the whole story, of a title or of the section; each tier may replace the last.</summary>
    public void AddTier(Tier tier, IEnumerable<Line> lines)
    {
        (freeFlags, freeRecords) = (new(tier.Flags), new(tier.Records));
        // Forgetting the claims lets this tier redefine names of earlier tiers, while two
        // definitions within one tier still clash.
        definedInTier.Clear();
        foreach (var line in lines)
            diagnostics.Try(() => Add(new Arguments(line)));
    }

    /// <summary>
    /// Defined names are tried before numbers such as F160, so AddFlags refuses names that Parse
    /// can read; they would hide the numbered flag.
    /// </summary>
    public Flag FlagNamed(Token name) => flags.TryGetValue(name.Text, out var flag)
        ? flag
        : Flag.Parse(name.Text) ?? throw new Mistake(name.At, $"unknown flag {name}");

    /// <summary>
    /// Without a kind any entry fits; with one, an entry of another kind is reported as unknown.
    /// </summary>
    public Entry EntryNamed(Token id, EntryKind? kind = null) =>
        entries.TryGetValue(id.Text, out var entry) && entry.Kind == (kind ?? entry.Kind)
            ? entry
            : throw new Mistake(id.At, $"unknown {kind?.ToString().ToLowerInvariant() ?? "item, person or record"} {id}");

    public List<Line> SubNamed(Token name) =>
        subs.GetValueOrDefault(name.Text) ?? throw new Mistake(name.At, $"unknown sub {name}");

    void Add(Arguments args)
    {
        switch (args.Keyword.Text)
        {
            case "flag":
                AddFlags(args);
                break;
            case "sub":
                subs[Claim("sub", args.Name()).Text] = args.Block();
                break;
            case "think":
                Claim("think", args.Keyword);
                ThinkStyle = args.Accept(
                    ("smoke", ThinkStyle.Smoke), ("hair", ThinkStyle.Hair), ("moustache", ThinkStyle.Moustache)) ?? default;
                Think = args.Block();
                break;
            default:
                AddEntry(args, Enum.Parse<EntryKind>(args.Keyword.Text, ignoreCase: true));
                break;
        }
    }

    void AddFlags(Arguments args)
    {
        foreach (var name in args.Names())
        {
            // After "=" the new name shares the number of a flag that is already known; otherwise
            // it uses up one of the tier's free numbers.
            var flag = args.Accept("=") ? FlagNamed(args.Name()) : new Flag(Next(freeFlags, name));
            if (Flag.Parse(name.Text) is not null || !flags.TryAdd(name.Text, flag))
                diagnostics.Error(name.At, $"there is already a flag {name}");
        }
        args.End();
    }

    void AddEntry(Arguments args, EntryKind kind)
    {
        var id = Claim("entry", args.Name());
        var name = args.Text("its name in quotes");
        Token? picture = kind == EntryKind.Record && !args.IsAtEnd ? args.Id("a picture") : null;
        var replaced = entries.GetValueOrDefault(id.Text);
        if (replaced is not null && replaced.Kind != kind)
            throw new Mistake(id.At, $"{id} is already defined at {replaced.Id.At}");

        // A replacement keeps its order, and so a record its number. A new item or person takes
        // the count of entries of all kinds: after an item (0) and a person (1), the next item
        // gets 2. Orders thus rise within a kind but may skip.
        int order = replaced?.Order ?? (kind == EntryKind.Record ? Next(freeRecords, id) : entries.Count);
        entries[id.Text] = new Entry(kind, id, name, order, picture, args.Block(mayBeEmpty: true));
    }

    static int Next(Queue<int> free, Token name) =>
        free.TryDequeue(out int no) ? no : throw new Mistake(name.At, $"no number is left for {name}");

    Token Claim(string space, Token name) => definedInTier.TryAdd($"{space} {name.Text}", name.At)
        ? name
        : throw new Mistake(name.At, $"{name} is already defined at {definedInTier[$"{space} {name.Text}"]}");
}
