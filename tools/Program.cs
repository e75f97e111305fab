using LastSeen.Tools;

// dotnet run --project tools                 regenerates everything
// dotnet run --project tools -- tables rigs  regenerates what is named
// dotnet run --project tools -- --check      fails when generated text is stale
var checkOnly = args.Contains("--check");
var names = args.Where(argument => argument != "--check").ToList();
var generators = typeof(IGenerator).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IGenerator)) && !type.IsAbstract)
    .Select(Activator.CreateInstance)
    .OfType<IGenerator>()
    .OrderBy(generator => generator.Phase)
    .ThenBy(generator => generator.Name, StringComparer.Ordinal)
    .ToList();

if (names.Except(generators.Select(generator => generator.Name)).FirstOrDefault() is { } unknown)
{
    var known = string.Join(", ", generators.Select(generator => generator.Name));
    Console.Error.WriteLine($"No generator is called {unknown}. There are: {known}.");
    return 2;
}

var workspace = new Workspace(Workspace.FindRoot(), checkOnly);
try
{
    foreach (var generator in generators)
    {
        if ((names.Count == 0 || names.Contains(generator.Name)) && (generator.WritesText || !checkOnly))
            generator.Generate(workspace);
    }
}
catch (SourceException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}

foreach (var file in workspace.StaleFiles)
    Console.Error.WriteLine($"content/{file} is stale: run `dotnet run --project tools`.");
return workspace.StaleFiles.Count == 0 ? 0 : 1;
