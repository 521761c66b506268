/*
 * Builds the placeholder scene, clicks its button twice and checks the label, the particles and
 * the area left free for the water. The test steps the scene by hand, finds its parts by type or
 * by name, and sends pointer input to the centre of the button.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Setup;

namespace Tidepull.Game.Tests.Setup;

public class PlaceholderSceneTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void Clicking_the_button_counts_splashes_and_splashes_while_the_water_stays_clickable()
    {
        using var scene = new Scene { FailFast = true };
        PlaceholderScene.Build(scene);
        scene.Step(Dt);
        var button = FindComponent<Button>(scene);
        var label = button.GetComponentInChildren<Text>()!;
        var floater = scene.Roots.Single(r => r.Name == "Floater");
        var splash = floater.Transform.Find("Splash")!.GameObject.GetComponent<ParticleSystem>()!;
        var center = button.GameObject.RectTransform().WorldBounds.Center;

        Click(scene, center);
        Click(scene, center);

        Assert.Equal("2 splashes", label.Value);
        Assert.True(splash.Particles.Length > 0);
        Assert.False(scene.UI.IsOverInterface(new Vector2(540f, 900f)));
        Assert.NotNull(scene.MainCamera);
    }

    private static void Click(Scene scene, Vector2 at)
    {
        // Press and release each get a frame of their own; without a step between them the release
        // would overwrite the press before the scene ran.
        scene.Input.SetPointer(at, held: true);
        scene.Step(Dt);
        scene.Input.SetPointer(at, held: false);
        scene.Step(Dt);
    }

    private static T FindComponent<T>(Scene scene) where T : class
    {
        // Roots are searched in order and the first match wins, so a second match in a later root
        // goes unnoticed.
        foreach (var root in scene.Roots)
        {
            if (root.GetComponentInChildren<T>() is { } found) return found;
        }
        throw new InvalidOperationException($"no {typeof(T).Name} in the scene");
    }
}
