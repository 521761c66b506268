using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.SDK;

/// <summary>Builds the button that opens the rewarded-video service's debugger screen.</summary>
public static class MediationDebuggerButtonLayout
{
    /// <summary>The button's size in canvas pixels.</summary>
    public static readonly Vector2 Size = new(420f, 110f);

    /// <summary>
    /// An orange "Ads debugger" button of <see cref="Size"/> under <paramref name="parent"/>, its centre
    /// <paramref name="position"/> away from the point <paramref name="anchor"/> of the parent (normalised).
    /// </summary>
    public static ShowMediationDebugger Build(Scene scene, Transform parent, Vector2 anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var button = scene.AddButton("Ads Debugger", parent, anchor, position, Size, Palette.Secondary, "Ads debugger");
        return button.GameObject.AddComponent<ShowMediationDebugger>();
    }
}
