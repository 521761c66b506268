using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Tests.Scripting;

/// <summary>Interface objects placed in one line for the script tests.</summary>
internal static class InterfaceScenes
{
    /// <summary>A scene that fails fast and keeps its files in <paramref name="folder"/>, which the test removes.</summary>
    public static Scene NewScene(DirectoryInfo folder) => new(PlatformServices.CreateFakes(dataDirectory: folder.FullName)) { FailFast = true };

    /// <summary>A rectangle anchored at its parent's bottom-left, so <paramref name="min"/> is its bottom-left corner in the parent (y up).</summary>
    public static RectTransform Box(Scene scene, string name, Transform parent, Vector2 min, Vector2 size)
    {
        var rect = scene.CreateUIObject(name, parent).RectTransform();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = min;
        rect.SizeDelta = size;
        return rect;
    }
}
