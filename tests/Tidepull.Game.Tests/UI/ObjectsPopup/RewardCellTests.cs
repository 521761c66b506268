/*
 * Builds a single reward cell from its layout in a bare scene, without the game, and checks the
 * text and icon that Setup gives it.
 */
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.ObjectsPopup;

namespace Tidepull.Game.Tests.UI.ObjectsPopup;

/// <summary>A reward cell's amount: "Free" for exactly nothing, otherwise the short whole number after its prefix.</summary>
public sealed class RewardCellTests : IDisposable
{
    private readonly Scene scene = new(PlatformServices.CreateFakes());

    public void Dispose()
    {
        // The scene is disposed before the data directory of its services is deleted.
        scene.Dispose();
        Directory.Delete(scene.Services.DataDirectory, recursive: true);
    }

    /// <summary>
    /// Zero drops its prefix and reads "Free", while 0.4 rounds to "0". 12.6 rounds up to 13 and
    /// keeps its prefix.
    /// </summary>
    [Theory]
    [InlineData(0.0, "", "Free")]
    [InlineData(0.0, "+", "Free")]
    [InlineData(0.4, "", "0")] // below one but not nothing: not free
    [InlineData(7.0, "", "7")]
    [InlineData(12.6, "x", "x13")]
    [InlineData(1500.0, "+", "+1.5K")]
    public void Reads_its_amount(double amount, string prefix, string text)
    {
        // Holds the decimal point of "+1.5K" steady on machines whose culture writes a comma.
        using var culture = CultureScope.Invariant();
        var row = RewardCellLayout.Row(scene, scene.CreateCanvas("rewards").Transform, Vector2.One / 2f, Vector2.Zero, new Vector2(400f, 60f), 0.35f);
        var cell = RewardCellLayout.Template(scene, row);
        var sprite = IconArt.Get("resources/gold");

        cell.Setup(sprite, amount, prefix);

        // Setup also sets the icon's minimum layout size to the sprite's own width and height, so
        // the row reserves room in the picture's proportions.
        var iconSize = cell.icon.GetComponent<LayoutElement>()!;
        Assert.Equal((text, sprite, new Vector2(sprite.Width, sprite.Height)), (cell.amountText.Value, cell.icon.Sprite, new Vector2(iconSize.MinWidth, iconSize.MinHeight)));
    }
}
