/*
 * Turns the program's arguments into a record of options. Parse starts from the defaults, takes
 * arguments off a queue from left to right, and replaces the record with a changed copy for each
 * option it knows. An option with a value pulls that value off the same queue, so the loop next
 * meets an option again. The first bad argument ends the parse with a StartupException.
 */
using System.Globalization;

namespace Quorrel.Desktop;

internal sealed record CommandLine
{
    public const string Usage = """
        Options:
          --data DIR   keep saves in DIR
          --level N    go straight into the level with scene number N
          --seed N     seed the random source
          --link URL   start as if opened by this link
          --cooking    play the cooking mode
          --pizza      open the pizza kitchen alone
          --tester     turn on the tester tools and the full log
          --help       show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it a missing
    /// folder yields an empty string, and the saves would land in a relative path.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorrel");

    public int? Level { get; private init; }

    public int? Seed { get; private init; }

    public string Link { get; private init; } = "";

    public bool IsTester { get; private init; }

    public bool IsCooking { get; private init; }

    public bool IsPizzaKitchen { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <exception cref="StartupException">An option is unknown, or its value is missing or malformed.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            // The last of a repeated option wins: "--level 3 --level 5" leaves 5.
            line = option switch
            {
                "--data" => line with { DataFolder = Text(option) },
                "--level" => line with { Level = Number(option) },
                "--seed" => line with { Seed = Number(option) },
                "--link" => line with { Link = Text(option) },
                "--tester" => line with { IsTester = true },
                "--cooking" => line with { IsCooking = true },
                "--pizza" => line with { IsPizzaKitchen = true },
                "--help" or "-h" => line with { WantsHelp = true },
                _ => throw new StartupException($"Unknown option {option}. Try --help."),
            };
        }

        return line;

        // A value that starts with two dashes counts as missing, so "--level --tester" fails on
        // --level. One dash passes, so "--seed -5" gives -5.
        string Text(string option) => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new StartupException($"{option} needs a value.");

        int Number(string option) => int.TryParse(Text(option), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new StartupException($"{option} needs a whole number.");
    }
}
