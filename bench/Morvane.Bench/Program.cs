/*
 * Prints the table for the parts named as arguments, or for all of them, row by row as they are
 * measured.
 */
using Morvane.Bench;

using var rig = new Rig();
// Filling this runs no bench, as each value is an iterator. An unknown part name throws.
var parts = new Dictionary<string, IEnumerable<Figure>>
{
    ["start"] = Figures.Start(rig),
    ["stage"] = Figures.Stage(rig),
    ["story"] = Figures.Story(rig),
    ["download"] = Figures.Download(rig),
    ["engine"] = Figures.Engine(rig),
    ["content"] = Figures.Content(),
};

Console.WriteLine(Figure.Header);
foreach (var figure in (args.Length > 0 ? args : [.. parts.Keys]).SelectMany(part => parts[part]))
    Console.WriteLine(figure);
