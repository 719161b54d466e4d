/*
 * Runs the one command that the arguments spell out and returns its exit code: 0 for success, 1
 * for faults in the content, 2 for arguments that fit no command.
 */
using Morvane.Content;
using Morvane.Content.Packages;
using Morvane.Content.Pictures;
using Morvane.Content.Pipeline;
using Morvane.Content.Story;

try
{
    // The patterns check the number of arguments too, so "sheet" without a picture pattern falls
    // through to the usage text.
    return args switch
    {
        ["build", var sources, var output] => Build(sources, output),
        ["pack", var resources, var site] => Pack(resources, site),
        ["sheet", var art, var png, .. var patterns] when patterns.Length > 0 => ContactSheet.Write(art, png, patterns),
        ["check", var sources, .. var scripts] => StoryCheck.Run(sources, scripts, Console.Out) ? 0 : 1,
        _ => Usage(),
    };
}
catch (ContentException error)
{
    // The message already holds file, line and column. Build collects such errors itself and
    // prints them in its log.
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Build(string sources, string output) =>
    new ContentBuild(Steps.All, RenderCache.FromEnvironment(), Console.Out).Run(sources, output) ? 0 : 1;

static int Pack(string resources, string site)
{
    Console.WriteLine($"{ContentPacker.Pack(resources, site).files.Length} packages in {site}");
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("""
        usage: Morvane.Content build SOURCE_FOLDER OUTPUT_FOLDER
               Morvane.Content pack RESOURCE_FOLDER SITE_FOLDER
               Morvane.Content sheet ART_FOLDER SHEET.png PATTERN...
               Morvane.Content check SOURCE_FOLDER [SCRIPT...]
        """);
    return 2;
}
