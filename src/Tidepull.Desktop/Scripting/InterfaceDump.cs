using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// Lists every shown object of every shown canvas, depth-first from the canvas down, with what a script needs to find
/// and press it (see <see cref="InterfaceObjectState"/>), and writes the list as a JSON array.
/// </summary>
internal static class InterfaceDump
{
    public static List<InterfaceObjectState> Collect(Scene scene)
    {
        scene.UI.UpdateLayout();
        var walk = new Walk(scene);
        // A copy: the hit tests below sort the interface's own list of canvases.
        foreach (var canvas in scene.UI.Canvases.ToArray()) walk.Visit(canvas, canvas.RectTransform, canvas.Name);
        return walk.States;
    }

    /// <summary>Writes the dump of <paramref name="scene"/> to <paramref name="path"/>, making its folder if needed.</summary>
    public static void WriteFile(Scene scene, string path)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        using var file = File.Create(fullPath);
        Write(Collect(scene), file);
    }

    public static void Write(IReadOnlyList<InterfaceObjectState> states, Stream stream)
    {
        // Texts stay readable: the file is never embedded in a web page.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartArray();
        foreach (var state in states)
        {
            json.WriteStartObject();
            json.WriteString("path", state.Path);
            json.WriteStartArray("components");
            foreach (var component in state.Components) json.WriteStringValue(component);
            json.WriteEndArray();
            json.WriteStartArray("rect");
            foreach (var value in (ReadOnlySpan<float>)[state.Rect.X, state.Rect.Y, state.Rect.Width, state.Rect.Height])
                json.WriteNumberValue(Math.Round(value, 2));
            json.WriteEndArray();
            json.WriteBoolean("visible", state.Visible);
            json.WriteBoolean("clickable", state.Clickable);
            if (state.Text is { } text) json.WriteString("text", text);
            else json.WriteNull("text");
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private sealed class Walk(Scene scene)
    {
        private readonly List<Graphic> hits = [];
        private readonly Rect screen = new(0f, 0f, scene.ScreenSize.X, scene.ScreenSize.Y);

        public List<InterfaceObjectState> States { get; } = [];

        public void Visit(Canvas canvas, RectTransform node, string path)
        {
            var gameObject = node.GameObject;
            if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed) return;
            var canvasBounds = node.WorldBounds;
            var screenBounds = ToScreen(canvas, node);
            States.Add(new InterfaceObjectState(path, ComponentNames(gameObject), TopLeftCoordinates.FromScreen(screenBounds, scene.ScreenSize),
                IsVisible(node, canvasBounds, screenBounds), IsClickable(gameObject, screenBounds.Center), gameObject.GetComponent<Text>()?.Value));
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.GetChild(i) is RectTransform child) Visit(canvas, child, $"{path}/{child.GameObject.Name}");
            }
        }

        /// <summary>On the screen, not clipped away by the masks above, and not faded out entirely.</summary>
        private bool IsVisible(RectTransform node, Rect canvasBounds, Rect screenBounds)
        {
            if (!Overlaps(screenBounds, screen)) return false;
            if (RectMask.TryGetClipAt(node, out var clip) && !Overlaps(canvasBounds, clip)) return false;
            var graphicAlpha = ShownGraphic(node.GameObject)?.Color.A ?? 1f;
            return CanvasGroup.AlphaAt(node) * graphicAlpha > 0f;
        }

        /// <summary>The topmost hit at <paramref name="screenPoint"/> leads, as the pointer dispatch finds it, to this object's click handler, which takes clicks.</summary>
        private bool IsClickable(GameObject gameObject, Vector2 screenPoint)
        {
            scene.UI.RaycastAll(screenPoint, hits);
            if (hits.Count == 0 || NearestClickHandler(hits[0].Transform) is not { } handler || handler.GameObject != gameObject) return false;
            return handler is not Selectable selectable || selectable.IsInteractable;
        }

        private static Component? NearestClickHandler(Transform? from)
        {
            for (var t = from; t is not null; t = t.Parent)
            {
                foreach (var component in t.GameObject.Components)
                    if (component is IPointerClickHandler && component.IsActiveAndEnabled) return component;
            }
            return null;
        }

        private static Graphic? ShownGraphic(GameObject gameObject)
        {
            foreach (var component in gameObject.Components)
                if (component is Graphic { IsActiveAndEnabled: true } graphic) return graphic;
            return null;
        }

        private static string[] ComponentNames(GameObject gameObject)
        {
            var names = new string[gameObject.Components.Count];
            for (var i = 0; i < names.Length; i++) names[i] = gameObject.Components[i].GetType().Name;
            return names;
        }

        /// <summary>The box around the object's corners on the game's screen (y up).</summary>
        private static Rect ToScreen(Canvas canvas, RectTransform node)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            node.GetWorldCorners(corners);
            var toScreen = canvas.CanvasToScreenMatrix;
            for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(corners[i], toScreen);
            return Rect.Bounding(corners[0], corners[1], corners[2], corners[3]);
        }

        private static bool Overlaps(Rect a, Rect b)
        {
            var overlap = a.Intersect(b);
            return overlap.Width > 0f && overlap.Height > 0f;
        }
    }
}
