/*
 * Loads the default catalogue, registers its savable records in a live scene, and checks that a
 * record's saved reference leads back to that same instance. The scene is created for each test
 * and disposed after it, and the shared collection keeps xUnit from running this class in parallel
 * with others in that collection.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Content;

/// <summary>The records the loader lists go into the guid registry, and saved references then resolve to them.</summary>
[Collection("Game state")]
public sealed class CatalogueRegistrationTests : IDisposable
{
    private readonly Scene scene = new() { FailFast = true };

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Saved_references_resolve_to_the_loaded_records()
    {
        var design = CatalogueLoader.Load(CatalogueLoader.DefaultDirectory);
        var registry = scene.CreateObject("registry").AddComponent<ScriptableSaveManager>();

        // Registration has to come before the checks below, because the references resolve through
        // the registry.
        registry.RegisterAll(design.SavableRecords);

        var catalogue = design.Design!;
        var bambooRod = catalogue.equippables[EquippableDataSO.EquippableCategory.fishingRod][0];
        Assert.Same(bambooRod, bambooRod.GetSave().Value);
        Assert.Same(catalogue.bankModeObject, catalogue.bankModeObject.GetSave().Value);
        Assert.Same(catalogue.playerStats[PlayerStatType.stamina], catalogue.playerStats[PlayerStatType.stamina].GetSave().Value);
        Assert.All(catalogue.objects, o => Assert.Same(o, o.GetSave().Value));
        // Equal counts rule out two listed records ending up under one guid entry.
        Assert.Equal(design.SavableRecords.Count, registry.guidToScriptable.Count);
    }
}
