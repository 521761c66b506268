using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.Setup;

/// <summary>Builds the scene the desktop host runs.</summary>
public static class GameEntry
{
    /// <summary>The world is 19.2 units high: one unit is 100 pixels of the 1080x1920 screen.</summary>
    public const float CameraHalfHeight = 9.6f;

    /// <summary>Height of the water line in world units, a little above the middle of the screen.</summary>
    private const float WaterLine = 1f;

    public static Scene CreateScene(PlatformServices services)
    {
        var scene = new Scene(services);
        scene.CreateObject("Main Camera").AddComponent<Camera>(camera =>
        {
            camera.OrthographicSize = CameraHalfHeight;
            camera.BackgroundColor = Palette.SkyHigh;
        });
        AddSprite(scene, "Sky", BackdropArt.Sky(), new Vector3(0f, WaterLine, 0f), order: 0);
        AddSprite(scene, "Water", BackdropArt.Water(), new Vector3(0f, WaterLine, 0f), order: 1);
        AddSprite(scene, "Pier", BackdropArt.Pier(), new Vector3(-5.4f, WaterLine + 1.2f, 0f), order: 2);
        var floater = AddSprite(scene, "Floater", FloaterArt.Floater(), new Vector3(1.6f, WaterLine, 0f), order: 4);

        scene.CreateObject("Line").AddComponent<LineRenderer>(line =>
        {
            line.SortingOrder = 3;
            line.StartWidth = line.EndWidth = 0.04f;
            line.StartColor = line.EndColor = Palette.Outline.WithAlpha(0.8f);
            line.SetPositions([new Vector3(-1.6f, 5.2f, 0f), new Vector3(0.4f, 3.6f, 0f), new Vector3(1.6f, WaterLine + 0.5f, 0f)]);
        });
        scene.CreateObject("Ripples", floater.Transform).AddComponent<ParticleSystem>(ripples =>
        {
            ripples.SortingOrder = 3;
            ripples.EmissionRate = 6f;
            ripples.StartLifetime = new FloatRange(1f, 1.6f);
            ripples.StartSpeed = new FloatRange(0.2f, 0.5f);
            ripples.StartSize = new FloatRange(0.1f, 0.25f);
            ripples.Shape = ParticleShape.Cone(50f, 90f);
            ripples.StartColor = Palette.Foam.WithAlpha(0.8f);
            ripples.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });
        AddTitle(scene);
        return scene;
    }

    private static void AddTitle(Scene scene)
    {
        var canvas = scene.CreateCanvas("Interface");
        var title = scene.CreateUIObject("Title", canvas.Transform).RectTransform();
        title.AnchorMin = new Vector2(0f, 1f);
        title.AnchorMax = new Vector2(1f, 1f);
        title.Pivot = new Vector2(0.5f, 1f);
        title.AnchoredPosition = new Vector2(0f, -160f);
        title.SizeDelta = new Vector2(0f, 120f);
        title.GameObject.AddComponent<Text>(text =>
        {
            text.Value = "Tidepull";
            text.FontSize = 96f;
            text.Color = Palette.Foam;
            text.OutlineColor = Palette.Outline;
            text.OutlineWidth = 5f;
        });
    }

    private static GameObject AddSprite(Scene scene, string name, Sprite sprite, Vector3 position, int order)
    {
        var gameObject = scene.CreateObject(name);
        gameObject.Transform.LocalPosition = position;
        gameObject.AddComponent<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = sprite;
            renderer.SortingOrder = order;
        });
        return gameObject;
    }
}
