/*
 * Gathers the jobs of every step, has Baker.Run bake those out of date, and turns the report into
 * an exit code: 0 without errors, 1 otherwise.
 */
using System.CommandLine;
using Morvane.Bake;

// Each step lists its jobs for a given folder of sources.
Func<string, IEnumerable<BakeJob>>[] steps =
[
    SoundBake.Jobs,
    TextBake.Jobs,
    DataStep.Jobs,
    ArtStep.Jobs,
];

var sources = new Argument<DirectoryInfo>("sources") { Description = "The assets folder" }.AcceptExistingOnly();
var output = new Argument<DirectoryInfo>("output") { Description = "The folder to fill; the bake owns all that is in it" };
var bake = new Command("bake", "Bakes whatever is out of date") { sources, output };
bake.SetAction(given =>
{
    var folder = given.GetRequiredValue(sources).FullName;
    // The steps are called lazily, while Baker.Run goes through the jobs, so a SourceException
    // thrown there ends the whole bake in the catch below.
    var report = Baker.Run(steps.SelectMany(step => step(folder)), given.GetRequiredValue(output).FullName);
    foreach (var error in report.Errors)
    {
        Console.Error.WriteLine(error);
    }

    return report.Errors.Count == 0 ? 0 : 1;
});

var commands = new RootCommand("Turns Morvane's asset sources into the files that the game reads")
{
    bake,
    ContactSheet.Command(),
};

try
{
    // The library's own handler would take the exception before the catch below.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (SourceException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
