/*
 * Attaches a sprite renderer to a game object in one call, setting it up through the callback
 * given to AddComponent.
 */
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Rendering;

public static class SpriteRendererExtensions
{
    /// <summary>Adds a renderer that draws <paramref name="sprite"/> at <paramref name="sortingOrder"/>.</summary>
    public static SpriteRenderer AddSpriteRenderer(this GameObject gameObject, Sprite sprite, int sortingOrder)
    {
        // Extension methods can be called on null, so this check names the argument at once.
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.AddComponent<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = sprite;
            renderer.SortingOrder = sortingOrder;
        });
    }
}
