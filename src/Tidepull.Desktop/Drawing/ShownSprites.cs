using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Image = Tidepull.Engine.UI.Image;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The sprites a scene shows as it stands, found by walking its shown objects rather than laying out and sorting a
/// frame, so they can be made on a worker thread while the window opens. What the first steps show besides is made
/// on the first frame.
/// </summary>
internal static class ShownSprites
{
    public static IReadOnlyList<Sprite> Of(Scene scene)
    {
        var found = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        var sprites = new List<Sprite>();
        foreach (var root in scene.Roots) Walk(root.Transform, found, sprites);
        return sprites;
    }

    private static void Walk(Transform transform, HashSet<Sprite> found, List<Sprite> sprites)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        Add(gameObject.GetComponent<SpriteRenderer>()?.Sprite, found, sprites);
        Add(gameObject.GetComponent<ParticleSystem>()?.Sprite, found, sprites);
        Add(gameObject.GetComponent<Image>()?.Sprite, found, sprites);
        if (gameObject.GetComponent<SkeletonAnimation>() is { } skeleton)
            foreach (var attached in SkeletonPainter.SpritesOf(skeleton)) Add(attached, found, sprites);
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i), found, sprites);
    }

    private static void Add(Sprite? sprite, HashSet<Sprite> found, List<Sprite> sprites)
    {
        if (sprite is not null && found.Add(sprite)) sprites.Add(sprite);
    }
}
