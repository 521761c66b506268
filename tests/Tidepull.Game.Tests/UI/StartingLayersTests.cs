/*
 * Compares the backdrop sprites a host can ask for once the saved state is loaded with those the
 * started game shows. A first game on a data folder fixes the expected environment and, in one
 * case, saves another selection. A second game on the same folder then asks for the layers in its
 * StateLoaded callback.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Setup;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI;

/// <summary>A host makes the first frame's backdrop pictures from what it learns once the saved state is loaded.</summary>
[Collection("Game state")]
public sealed class StartingLayersTests : IDisposable
{
    private readonly PlatformServices device = PlatformServices.CreateFakes(seed: 7);

    public void Dispose()
    {
        // Both games share this folder, so it goes only after the test. The check is there because
        // deleting a missing folder throws.
        if (Directory.Exists(device.DataDirectory)) Directory.Delete(device.DataDirectory, recursive: true);
    }

    /// <summary>For a new player, and for one whose selected object lives in another environment than the first object's.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_layers_known_once_the_state_is_loaded_are_those_the_first_frame_shows(bool selectedElsewhere)
    {
        string expected;
        // The block closes the first game before the second starts on the same data.
        using (var first = new FishingGame(device))
        {
            var selected = selectedElsewhere
                ? first.Design.objects.First(o => o.environmentData != first.Design.objects[0].environmentData)
                : first.Design.objects[0];
            expected = selected.environmentData.environmentSprite.Name;
            if (selectedElsewhere)
            {
                first.Player.unlockedObjects.Add(selected.GetSave(), new(1));
                first.Player.selectedObject = selected.GetSave();
                SaveLoadManager.Instance!.SaveGame();
            }
        }
        IReadOnlyList<Sprite>? known = null;
        var calls = 0;

        using var game = new FishingGame(device, options: new GameOptions(StateLoaded: () =>
        {
            calls++;
            known = BackgroundManager.StartingLayers();
        }));

        var backdrop = game.Find<Backdrop>();
        Assert.Equal(expected, backdrop.Current);
        Assert.Equal(1, calls);
        // Compares by reference and in order: an equal copy of a sprite would not do.
        Assert.Equal(backdrop.ShownLayers.Select(layer => layer.Sprite), known!, ReferenceEqualityComparer.Instance);
    }
}
