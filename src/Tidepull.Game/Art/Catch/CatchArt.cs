using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// The drawn look of every catch object, by the sprite name the catalogue uses ("objects/old-boot" ...). Each look is
/// built on first request and kept; building draws vector shapes only (the host rasterises them later). Body sprites
/// are named as the catch, icons "name/icon", dead eyes "name/dead-eyes", skeleton parts "name/part".
/// </summary>
public static class CatchArt
{
    private static readonly (string Name, CatchKind Kind, Func<string, CatchDrawing> Draw)[] Catalogue =
    [
        ("objects/old-boot", CatchKind.Junk, JunkArt.OldBoot),
        ("objects/tin-can", CatchKind.Junk, JunkArt.TinCan),
        ("objects/tyre", CatchKind.Junk, JunkArt.Tyre),
        ("objects/glass-bottle", CatchKind.Junk, JunkArt.GlassBottle),
        ("objects/minnow", CatchKind.Fish, CommonFishArt.Minnow),
        ("objects/perch", CatchKind.Fish, CommonFishArt.Perch),
        ("objects/sardine", CatchKind.Fish, CommonFishArt.Sardine),
        ("objects/mackerel", CatchKind.Fish, CommonFishArt.Mackerel),
        ("objects/sea-bass", CatchKind.Fish, CommonFishArt.SeaBass),
        ("objects/red-snapper", CatchKind.Fish, CommonFishArt.RedSnapper),
        ("objects/tuna", CatchKind.Fish, CommonFishArt.Tuna),
        ("objects/clownfish", CatchKind.Fish, ReefFishArt.Clownfish),
        ("objects/pufferfish", CatchKind.Fish, ReefFishArt.Pufferfish),
        ("objects/parrotfish", CatchKind.Fish, ReefFishArt.Parrotfish),
        ("objects/lionfish", CatchKind.Fish, ReefFishArt.Lionfish),
        ("objects/swordfish", CatchKind.Fish, OceanFishArt.Swordfish),
        ("objects/lanternfish", CatchKind.Fish, RareFishArt.Lanternfish),
        ("objects/manta-ray", CatchKind.Fish, RareFishArt.MantaRay),
        ("objects/marlin", CatchKind.Fish, OceanFishArt.Marlin),
        ("objects/hammerhead-shark", CatchKind.Fish, OceanFishArt.HammerheadShark),
        ("objects/silver-moonfish", CatchKind.Fish, RareFishArt.SilverMoonfish),
        ("objects/narwhal", CatchKind.Fish, OceanFishArt.Narwhal),
        ("objects/pearl-oyster", CatchKind.Treasure, TreasureArt.PearlOyster),
        ("objects/treasure-chest", CatchKind.Treasure, TreasureArt.TreasureChest),
        ("objects/golden-idol", CatchKind.Treasure, TreasureArt.GoldenIdol),
        ("objects/octopus", CatchKind.Monster, CephalopodArt.Octopus),
        ("objects/jellyfish", CatchKind.Monster, JellyfishArt.Jellyfish),
        ("objects/sea-serpent", CatchKind.Monster, SeaSerpentArt.SeaSerpent),
        ("objects/anglerfish", CatchKind.Monster, AnglerfishArt.Anglerfish),
        ("objects/kraken", CatchKind.Monster, CephalopodArt.Kraken),
        ("objects/abyss-dragon", CatchKind.Monster, AbyssDragonArt.AbyssDragon),
        ("objects/leviathan", CatchKind.Monster, LeviathanArt.Leviathan),
        ("objects/sunken-vault", CatchKind.Vault, VaultArt.SunkenVault),
    ];

    private static readonly Dictionary<string, Lazy<CatchLook>> Looks = CreateLooks();

    /// <summary>Every catch name, junk first, then fish, treasure, monsters and the vault.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Catalogue, entry => entry.Name);

    public static bool Has(string name) => Looks.ContainsKey(name);

    /// <summary>The look of <paramref name="name"/>, built on the first call; throws <see cref="KeyNotFoundException"/> for an unknown name.</summary>
    public static CatchLook Describe(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Looks.TryGetValue(name, out var look) ? look.Value : throw new KeyNotFoundException($"no catch is drawn as '{name}'");
    }

    /// <summary>The catch in the scene, facing right, pivot at the hook point.</summary>
    public static Sprite Body(string name) => Describe(name).Body;

    /// <summary>The catch fitted into a 160 x 160 square for lists, pivot at the centre.</summary>
    public static Sprite Icon(string name) => Describe(name).Icon;

    /// <summary>Closed eyes to show over the open one while the catch is pulled; null when it has no eyes.</summary>
    public static CatchEyes? DeadEyes(string name) => Describe(name).DeadEyes;

    private static Dictionary<string, Lazy<CatchLook>> CreateLooks()
    {
        var looks = new Dictionary<string, Lazy<CatchLook>>(Catalogue.Length);
        foreach (var (name, kind, draw) in Catalogue) looks.Add(name, new Lazy<CatchLook>(() => Build(name, kind, draw)));
        return looks;
    }

    private static CatchLook Build(string name, CatchKind kind, Func<string, CatchDrawing> draw)
    {
        var drawing = draw(name);
        var body = drawing.Body;
        var hook = (body.Pivot - new Vector2(0.5f)) * body.WorldSize;
        return new CatchLook(name, kind, drawing.Hold, body, CatchIcon.Fit(name + "/icon", body), hook, drawing.Skeleton, drawing.DeadEyes);
    }
}
