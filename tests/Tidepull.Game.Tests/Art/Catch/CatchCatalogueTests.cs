/*
 * Checks the list of catches that CatchArt can draw and the look it gives for each name. A written
 * list of sprite names fixes both the contents and the order, and lookups by name must return the
 * same cached look and sprites each time. Further tests cover the kind of each catch, where it is
 * held, and how the kinds are grouped in the list.
 */
using Tidepull.Game.Art.Catch;

namespace Tidepull.Game.Tests.Art.Catch;

public class CatchCatalogueTests
{
    /// <summary>The sprite names the catalogue asks for, in its order.</summary>
    private static readonly string[] CatalogueNames =
    [
        "objects/old-boot", "objects/tin-can", "objects/tyre", "objects/glass-bottle",
        "objects/minnow", "objects/perch", "objects/sardine", "objects/mackerel", "objects/sea-bass", "objects/red-snapper", "objects/tuna",
        "objects/clownfish", "objects/pufferfish", "objects/parrotfish", "objects/lionfish", "objects/swordfish", "objects/lanternfish",
        "objects/manta-ray", "objects/marlin", "objects/hammerhead-shark", "objects/silver-moonfish", "objects/narwhal",
        "objects/pearl-oyster", "objects/treasure-chest", "objects/golden-idol",
        "objects/octopus", "objects/jellyfish", "objects/sea-serpent", "objects/anglerfish", "objects/kraken", "objects/abyss-dragon", "objects/leviathan",
        "objects/sunken-vault",
    ];

    /// <summary>
    /// The first assertion compares element by element, so a swapped pair fails just as a missing
    /// name does. A new catch has to be added to both lists at the same position.
    /// </summary>
    [Fact]
    public void Every_catalogue_name_is_drawn_once_in_catalogue_order()
    {
        Assert.Equal(CatalogueNames, CatchArt.Names);
        Assert.Equal(CatchArt.Names.Count, CatchArt.Names.Distinct().Count());
        Assert.All(CatalogueNames, name => Assert.True(CatchArt.Has(name), name));
    }

    /// <summary>
    /// Covers a wrong name with the right prefix, a real catch without its prefix, and an empty
    /// name: lookup needs the full name and does not guess.
    /// </summary>
    [Theory]
    [InlineData("objects/boot")]
    [InlineData("minnow")]
    [InlineData("")]
    public void An_unknown_name_is_refused(string name)
    {
        Assert.False(CatchArt.Has(name));
        Assert.Throws<KeyNotFoundException>(() => CatchArt.Describe(name));
    }

    /// <summary>
    /// Body and Icon must hand out the very sprites held by the look, as caches keyed by sprite,
    /// such as the one in CatchRasters, would otherwise rasterise them again.
    /// </summary>
    [Theory]
    [MemberData(nameof(CatchRasters.AllNames), MemberType = typeof(CatchRasters))]
    public void A_look_is_built_once_and_its_sprites_are_named_after_the_catch(string name)
    {
        var look = CatchArt.Describe(name);

        Assert.Same(look, CatchArt.Describe(name));
        Assert.Same(look.Body, CatchArt.Body(name));
        Assert.Same(look.Icon, CatchArt.Icon(name));
        Assert.Equal(name, look.Name);
        Assert.Equal(name, look.Body.Name);
        Assert.Equal(name + "/icon", look.Icon.Name);
        Assert.NotSame(look.Body, look.Icon);
    }

    /// <summary>
    /// Kind alone does not settle the hold for monsters: the octopus is held at the top, the sea
    /// serpent by the mouth.
    /// </summary>
    [Theory]
    [InlineData("objects/old-boot", CatchKind.Junk, CatchHold.Top)]
    [InlineData("objects/glass-bottle", CatchKind.Junk, CatchHold.Top)]
    [InlineData("objects/minnow", CatchKind.Fish, CatchHold.Mouth)]
    [InlineData("objects/manta-ray", CatchKind.Fish, CatchHold.Mouth)]
    [InlineData("objects/narwhal", CatchKind.Fish, CatchHold.Mouth)]
    [InlineData("objects/pearl-oyster", CatchKind.Treasure, CatchHold.Top)]
    [InlineData("objects/golden-idol", CatchKind.Treasure, CatchHold.Top)]
    [InlineData("objects/octopus", CatchKind.Monster, CatchHold.Top)]
    [InlineData("objects/jellyfish", CatchKind.Monster, CatchHold.Top)]
    [InlineData("objects/kraken", CatchKind.Monster, CatchHold.Top)]
    [InlineData("objects/sea-serpent", CatchKind.Monster, CatchHold.Mouth)]
    [InlineData("objects/leviathan", CatchKind.Monster, CatchHold.Mouth)]
    [InlineData("objects/sunken-vault", CatchKind.Vault, CatchHold.Top)]
    public void Each_catch_has_its_kind_and_is_held_where_its_kind_is_held(string name, CatchKind kind, CatchHold hold)
    {
        var look = CatchArt.Describe(name);

        Assert.Equal(kind, look.Kind);
        Assert.Equal(hold, look.Hold);
    }

    [Fact]
    public void Kinds_come_in_order_junk_fish_treasure_monsters_then_the_vault()
    {
        var kinds = CatchArt.Names.Select(name => CatchArt.Describe(name).Kind).ToList();

        // Enum values sort by their number, so the list equals its sorted copy only if the kinds
        // never step back.
        Assert.Equal(kinds.OrderBy(kind => kind).ToList(), kinds);
        // GetValues also runs in numeric order, so the counts read junk, fish, treasure, monsters,
        // vault: 4 + 18 + 3 + 7 + 1 = 33 names.
        Assert.Equal([4, 18, 3, 7, 1], Enum.GetValues<CatchKind>().Select(kind => kinds.Count(k => k == kind)));
    }
}
