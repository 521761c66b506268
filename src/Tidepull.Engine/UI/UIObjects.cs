using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>Creates interface objects: objects with a <see cref="RectTransform"/>.</summary>
public static class UIObjects
{
    /// <summary>Creates an interface object under <paramref name="parent"/> (a root when null).</summary>
    public static GameObject CreateUIObject(this Scene scene, string name, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.CreateObject(name, new RectTransform(), parent);
    }

    /// <summary>Creates a root object holding a canvas at the default reference resolution (1080 x 1920).</summary>
    public static Canvas CreateCanvas(this Scene scene, string name, int sortingOrder = 0)
    {
        var canvas = scene.CreateUIObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>The object's transform as a <see cref="RectTransform"/>; throws for an object that is not an interface object.</summary>
    public static RectTransform RectTransform(this GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{gameObject.Name}' is not an interface object: create it with CreateUIObject");
    }
}
