using Morvane.Bench;

// From the repository's root: dotnet run -c Release --project bench/Morvane.Bench
IEnumerable<Figure>[] benches =
[
    EngineBench.SectionStart(), EngineBench.Expressions(), StoryScreenBench.FullBacklog(), StageBench.Drawing(),
];

Console.WriteLine($"{"",-50}{"measured",10}{"target",10}");
foreach (var figure in benches.SelectMany(figures => figures))
    Console.WriteLine($"{figure.Name,-50}{figure.Measured,10:0.#}{figure.Target,10}  {figure.Unit}");
