/*
 * Turns the arguments into an Options record and hands it to the play callback, whose result
 * becomes the exit code. Run declares the options, parses, and either reports a mistake and
 * returns BadUsage or invokes the parsed command. The callback is reached only when parsing, with
 * the size parser and the class check, has found no error.
 */
using System.CommandLine;

namespace Morvane.Desktop;

/// <param name="Floor">Where a debug start begins; none for the normal start.</param>
sealed record Options(string DataFolder, WindowSize? Window, string? Floor, string HeroClass);

static class CommandLine
{
    const int BadUsage = 2;

    static readonly string[] Classes = ["Sword", "Axe", "Dagger"];

    /// <summary>Answers --help, --version and mistakes by itself, and otherwise plays.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where saves, settings and the log are kept, instead of {DataFolder.DefaultLocation}",
        };
        var window = new Option<WindowSize?>("--window")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 540x960",
            CustomParser = result =>
            {
                var size = WindowSize.Parse(result.Tokens[0].Value);
                if (size is null)
                {
                    result.AddError(
                        $"--window takes a size from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960.");
                }

                return size;
            },
        };
        var floor =
            new Option<string>("--floor") { HelpName = "NAME", Description = "Start on this floor with a debug character" };
        var hero =
            new Option<string>("--class") { HelpName = string.Join('|', Classes), Description = "The debug character's class" };
        // The comparison is exact, so "Axe" passes and "axe" is refused; "--class Axe" without
        // --floor is refused as well.
        hero.Validators.Add(result =>
        {
            if (!Classes.Contains(result.GetValueOrDefault<string>()) || result.GetResult(floor) is null)
            {
                result.AddError($"--class takes one of {string.Join(", ", Classes)}, and goes with --floor.");
            }
        });

        var command = new RootCommand("Morvane: tap, fight and trade your way up the tower.") { folder, window, floor, hero };
        // Without --class the first of Classes, Sword, is filled in, even for a normal start,
        // where Floor stays null.
        command.SetAction(given => play(new Options(
            given.GetValue(folder) ?? DataFolder.DefaultLocation,
            given.GetValue(window),
            given.GetValue(floor),
            given.GetValue(hero) ?? Classes[0])));

        // With no replacer, an argument that begins with @ is taken literally instead of being
        // read as a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Several errors may be found, but only the first is told, on a single line.
        if (parsed.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"{mistake.Message.ReplaceLineEndings(" ")} See morvane --help.");
            return BadUsage;
        }

        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being printed and turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
