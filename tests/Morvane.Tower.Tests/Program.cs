/*
 * Runs the autoplayer from the command line. With a pictures folder it only saves pictures of the
 * named floors' bosses. Otherwise it plays one expedition for each combination of floor, class and
 * seed, gathers their stays, and prints them as a table at the end. The exit code is the number of
 * expeditions that got stuck.
 */
using System.CommandLine;
using Morvane.Autoplay;

var floors = new Argument<string[]>("floors") { Description = "Each is cleared with gear of its depth; none climbs the tower." };
var entry = new Option<int>("--entry") { Description = "Where to come in." };
var exit = new Option<string>("--exit") { Description = "The floor to leave for, in place of the way on." };
var items = new Option<string[]>("--with") { Description = "The id of an item to bring along." };
// This floor is still played: the climb ends when the hero stands on a higher one. It has no
// effect when floors are named.
var through = new Option<int>("--through") { Description = "The last floor of a climb.", DefaultValueFactory = _ => 49 };
var classes = new Option<HeroClass[]>("--class") { DefaultValueFactory = _ => Enum.GetValues<HeroClass>() };
// One option may take several values, as in "--seed 1 2 3".
var seeds = new Option<int[]>("--seed") { DefaultValueFactory = _ => [1], AllowMultipleArgumentsPerToken = true };
var onward = new Option<int>("--on") { Description = "How many more floors to play after each that is named." };
var day = new Option<DateOnly?>("--day") { Description = "A date, whose event card is then offered." };
var andBack = new Option<bool>("--and-back") { Description = "Comes down again after a climb." };
var reckless = new Option<bool>("--reckless") { Description = "Never dodges." };
var summary = new Option<bool>("--summary") { Description = "A line a floor, over all classes and seeds." };
var trace = new Option<bool>("--trace") { Description = "Tells everything that the autoplayer does." };
var pictures = new Option<string>("--pictures") { Description = "A folder for pictures of each named floor's boss fight, in place of a run." };

var command = new RootCommand("Sends the autoplayer through floors, and reports how it fared.")
{
    floors, entry, exit, items, through, andBack, classes, seeds, onward, day, reckless, summary, trace, pictures,
};
command.SetAction(given =>
{
    if (given.GetValue(pictures) is { } folder)
    {
        foreach (var floor in given.GetValue(floors) ?? [])
        {
            Pictures.OfBoss(floor, folder);
        }

        return 0;
    }

    var (stays, failures) = (new List<Stay>(), 0);
    // Without named floors, DefaultIfEmpty yields a single null, which stands for a climb; an
    // empty list would run nothing. Two floors, two classes and three seeds make 12 expeditions.
    foreach (var (floor, heroClass, seed) in
        from floor in (given.GetValue(floors) ?? []).DefaultIfEmpty()
        from heroClass in given.GetRequiredValue(classes)
        from seed in given.GetRequiredValue(seeds)
        select (floor, heroClass, seed))
    {
        using var expedition = new Expedition(heroClass, seed, given.GetValue(trace) ? Console.Out : null)
        {
            Day = given.GetValue(day),
            IsReckless = given.GetValue(reckless),
        };
        try
        {
            if (floor is null)
            {
                expedition.Climb(given.GetValue(through));
                if (given.GetValue(andBack))
                {
                    // Finds its way by the stays of the climb, so it needs the same expedition.
                    expedition.Descend();
                }
            }
            else
            {
                expedition.Visit(floor, given.GetValue(entry), given.GetValue(exit), given.GetValue(items) ?? []);
                // Plays nothing more when the option is left out, as its default is 0.
                expedition.GoOn(given.GetValue(onward));
            }
        }
        catch (StuckException stuck)
        {
            // Being stuck ends this expedition only; the next combination still runs.
            Console.WriteLine($"Seed {seed}: {stuck.Message}\n");
            failures++;
        }

        // Outside the try, so the stays of a stuck expedition are reported too.
        stays.AddRange(expedition.Stays);
    }

    Console.WriteLine(given.GetValue(summary) ? Report.ByFloor(stays) : Report.Of(stays));
    return failures;
});
return command.Parse(args).Invoke();
