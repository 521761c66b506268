/*
 * Turns the arguments into options in one pass, stopping at the first mistake with a message for
 * the user. Each argument goes through two switches: the first handles flags and rejects unknown
 * names, the second checks and stores the value of an option that takes one. When an option is
 * repeated, the last value wins.
 */
using System.Globalization;
using Tidepull.Balance.Policies;

namespace Tidepull.Balance.CommandLine;

/// <summary>Reads the command line into <see cref="BalanceOptions"/>; a mistake gives a message instead.</summary>
internal static class BalanceOptionsParser
{
    /// <summary>The longest run asked for: a thousand hours is already a month and a half of play.</summary>
    public const double MaxHours = 1000;

    /// <summary>
    /// The limit, the defaults and the policy names are typed out here, so they must be changed
    /// together with MaxHours, the constants in BalanceOptions and the policies.
    /// </summary>
    public const string Usage = """
        usage: Tidepull.Balance --hours H [--seed N] [--catalogue DIR] [--policy NAME] [--out DIR] [--check]

        Plays the game headless for H hours of game time as a simulated player and writes timeline.csv,
        milestones.csv and the plots resources.png, level.png and objects.png.

          --hours H        hours of play to simulate (more than 0, at most 1000; decimals allowed)
          --seed N         seed of the game's random numbers (default 1)
          --catalogue DIR  play the design catalogue in DIR instead of the shipped one
          --policy NAME    tapper (only taps), greedy (default: takes everything, buys the cheapest upgrade)
                           or thrifty (takes everything, buys the best gain per price)
          --out DIR        where the files go (default balance-out)
          --check          compare the milestones with the pacing targets and exit 1 when one is missed
          --help           print this text
        """;

    /// <summary>The options, or null and <paramref name="error"/> saying what is wrong.</summary>
    public static BalanceOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        error = "";
        double? hours = null;
        // The 0 is only a placeholder. The hours are tracked in the nullable variable, where null
        // means the option was never given, and are put in at the end.
        var options = new BalanceOptions(0);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            switch (name)
            {
                case "--help" or "-h":
                    // Returning at once leaves later arguments unread: --help followed by an
                    // unknown option still shows the help, while the reverse order reports the
                    // mistake.
                    return options with { Help = true };
                case "--check":
                    options = options with { Check = true };
                    // A flag has no value, so it skips the value handling below the switch.
                    continue;
                case "--hours" or "--seed" or "--catalogue" or "--policy" or "--out":
                    break;
                default:
                    error = $"unknown option '{name}'";
                    return null;
            }
            if (i + 1 >= args.Count || args[i + 1].Length == 0)
            {
                error = $"{name} needs a value";
                return null;
            }
            // Moving the index past the value keeps the loop from reading it as the next option's
            // name.
            var value = args[++i];
            switch (name)
            {
                case "--hours":
                    // Writing !(h > 0) also rejects NaN, for which h <= 0 would be false; infinity
                    // fails the upper limit. Exponents are accepted, so 1e2 means 100 hours.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var h) || !(h > 0) || h > MaxHours)
                    {
                        error = $"--hours must be a number above 0 and at most {MaxHours}, not '{value}'";
                        return null;
                    }
                    hours = h;
                    break;
                case "--seed":
                    // NumberStyles.None allows digits only, so signs, spaces and separators are
                    // refused, as are numbers too large for a ulong.
                    if (!ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"--seed must be a whole number from 0, not '{value}'";
                        return null;
                    }
                    options = options with { Seed = seed };
                    break;
                case "--policy":
                    // The policy is created only to test the name and then dropped; the options
                    // carry the name, and the tool creates its own instance from it.
                    if (PolicyCatalogue.Create(value) is null)
                    {
                        error = $"--policy must be one of {string.Join(", ", PolicyCatalogue.Names)}, not '{value}'";
                        return null;
                    }
                    options = options with { Policy = value };
                    break;
                case "--catalogue":
                    options = options with { Catalogue = value };
                    break;
                // Only --out gets here, because the first switch has turned away every other name.
                // A new option that takes a value needs a case in both switches, or its value
                // would land in Out.
                default:
                    options = options with { Out = value };
                    break;
            }
        }
        if (hours is null)
        {
            error = "--hours is required";
            return null;
        }
        return options with { Hours = hours.Value };
    }
}
