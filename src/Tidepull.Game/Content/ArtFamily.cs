using Tidepull.Game.Art.Catch;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Art.Icons;

namespace Tidepull.Game.Content;

/// <summary>
/// The drawn art a catalogue name can stand for. The art is code, so a name is only good when the part of the game
/// that draws it knows it: a misspelt name would throw the first time it is shown.
/// </summary>
internal sealed class ArtFamily
{
    private static readonly HashSet<string> Icons = new(IconArt.Names, StringComparer.Ordinal);
    private static readonly HashSet<string> Catches = new(CatchArt.Names, StringComparer.Ordinal);
    private static readonly HashSet<string> Backdrops = new(EnvironmentArt.Names, StringComparer.Ordinal);

    /// <summary>Drawn by the top bar's counters, which take icons only.</summary>
    public static readonly ArtFamily Icon = new("icon", "an icon", "resources/gold", Icons.Contains);

    /// <summary>Shown in the interface's cells, which take an icon or the list picture of a catch.</summary>
    public static readonly ArtFamily Picture = new("icon or catch", "an icon or a catch", "equippables/rods/bamboo-rod", name => Icons.Contains(name) || Catches.Contains(name));

    /// <summary>Placed in the water by the level flow.</summary>
    public static readonly ArtFamily Catch = new("catch", "a catch", "objects/old-boot", Catches.Contains);

    /// <summary>Shown behind the scene.</summary>
    public static readonly ArtFamily Backdrop = new("backdrop", "a backdrop", "backdrops/sunny-lake", Backdrops.Contains);

    private readonly Func<string, bool> has;

    private ArtFamily(string noun, string description, string example, Func<string, bool> has)
    {
        Noun = noun;
        Description = description;
        Example = example;
        this.has = has;
    }

    /// <summary>The family's name in "no icon is drawn as ...".</summary>
    public string Noun { get; }

    /// <summary>How messages name a drawing of this family ("an icon").</summary>
    public string Description { get; }

    /// <summary>One name of the family, for messages.</summary>
    public string Example { get; }

    public bool Has(string name) => has(name);
}
