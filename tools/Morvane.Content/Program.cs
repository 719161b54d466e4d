using Morvane.Content;
using Morvane.Content.Pictures;
using Morvane.Content.Pipeline;

try
{
    return args switch
    {
        ["build", var sources, var output] => Build(sources, output),
        ["sheet", var art, var png, .. var patterns] when patterns.Length > 0 => ContactSheet.Write(art, png, patterns),
        _ => Usage(),
    };
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Build(string sources, string output) =>
    new ContentBuild(Steps.All, RenderCache.FromEnvironment(), Console.Out).Run(sources, output) ? 0 : 1;

static int Usage()
{
    Console.Error.WriteLine("""
        usage: Morvane.Content build SOURCE_FOLDER OUTPUT_FOLDER
               Morvane.Content sheet ART_FOLDER SHEET.png PATTERN...
        """);
    return 2;
}
