namespace Tidepull.Balance.Policies;

/// <summary>The policies the command line offers, by name.</summary>
internal static class PolicyCatalogue
{
    public static readonly string[] Names = ["tapper", "greedy", "thrifty"];

    /// <summary>A fresh policy of <paramref name="name"/>, or null for a name not in <see cref="Names"/>.</summary>
    public static IPolicy? Create(string name) => name switch
    {
        "tapper" => new TapperPolicy(),
        "greedy" => new GreedyPolicy(),
        "thrifty" => new ThriftyPolicy(),
        _ => null,
    };
}
