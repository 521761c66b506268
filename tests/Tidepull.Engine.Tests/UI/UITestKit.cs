using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

/// <summary>Interface fixtures: rectangles placed in one line, and pointer gestures.</summary>
internal static class UITestKit
{
    /// <summary>A rectangle with point anchors at the parent's bottom-left, so <paramref name="min"/> is its bottom-left corner in the parent.</summary>
    public static RectTransform Box(this Scene scene, string name, Transform parent, Vector2 min, Vector2 size)
    {
        var rect = scene.CreateUIObject(name, parent).RectTransform();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = min;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A box with a raycast-target image.</summary>
    public static Image ImageBox(this Scene scene, string name, Transform parent, Vector2 min, Vector2 size) =>
        scene.Box(name, parent, min, size).GameObject.AddComponent<Image>();

    /// <summary>A box with an image and a button on it.</summary>
    public static Button ButtonBox(this Scene scene, string name, Transform parent, Vector2 min, Vector2 size)
    {
        var image = scene.ImageBox(name, parent, min, size);
        return image.GameObject.AddComponent<Button>();
    }

    public static void PointerDown(this Scene scene, Vector2 screenPoint) => scene.PointerFrame(screenPoint, held: true);

    public static void PointerMove(this Scene scene, Vector2 screenPoint) => scene.PointerFrame(screenPoint, held: true);

    public static void PointerUp(this Scene scene, Vector2 screenPoint) => scene.PointerFrame(screenPoint, held: false);

    public static void Tap(this Scene scene, Vector2 screenPoint)
    {
        scene.PointerDown(screenPoint);
        scene.PointerUp(screenPoint);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> frames, and releases there.</summary>
    public static void Drag(this Scene scene, Vector2 from, Vector2 to, int steps = 6)
    {
        scene.PointerDown(from);
        for (var i = 1; i <= steps; i++) scene.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        scene.PointerUp(to);
    }

    /// <summary>One frame with the pointer at <paramref name="screenPoint"/>; the input turns a change of <paramref name="held"/> into a press or a release.</summary>
    private static void PointerFrame(this Scene scene, Vector2 screenPoint, bool held)
    {
        scene.Input.SetPointer(screenPoint, held);
        scene.Step(TestScenes.Dt);
    }

    public static List<Graphic> HitsAt(this Scene scene, Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        scene.UI.RaycastAll(screenPoint, hits);
        return hits;
    }

    public static void AssertRect(Rect expected, Rect actual, int precision = 3)
    {
        Assert.Equal(expected.X, actual.X, precision);
        Assert.Equal(expected.Y, actual.Y, precision);
        Assert.Equal(expected.Width, actual.Width, precision);
        Assert.Equal(expected.Height, actual.Height, precision);
    }

    public static void AssertVector(Vector2 expected, Vector2 actual, int precision = 3)
    {
        Assert.Equal(expected.X, actual.X, precision);
        Assert.Equal(expected.Y, actual.Y, precision);
    }
}
