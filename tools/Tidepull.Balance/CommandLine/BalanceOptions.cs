namespace Tidepull.Balance.CommandLine;

/// <summary>What the command line asked for.</summary>
/// <param name="Catalogue">The catalogue folder, or null for the one shipped next to the binaries.</param>
public sealed record BalanceOptions(
    double Hours,
    ulong Seed = BalanceOptions.DefaultSeed,
    string? Catalogue = null,
    string Policy = BalanceOptions.DefaultPolicy,
    string Out = BalanceOptions.DefaultOut,
    bool Check = false,
    bool Help = false)
{
    public const ulong DefaultSeed = 1;
    public const string DefaultPolicy = "greedy";
    public const string DefaultOut = "balance-out";
}
