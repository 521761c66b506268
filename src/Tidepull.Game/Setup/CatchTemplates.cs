using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art.Catch;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.Setup;

/// <summary>
/// The hidden template of every catch object, built from its drawing the first time the level flow asks for it. A
/// template is a catch target whose first child holds the picture turned to face left (the side that meets the
/// hook), with the closed eyes under it.
/// </summary>
public sealed class CatchTemplates
{
    /// <summary>Draws the catch in front of the water and behind the effects.</summary>
    public const int CatchOrder = 6;

    private readonly Scene scene;
    private readonly Transform parent;
    private readonly Dictionary<string, GameObject> built = new(StringComparer.Ordinal);

    public CatchTemplates(Scene scene, Transform parent)
    {
        this.scene = scene;
        this.parent = parent;
    }

    public GameObject Get(TemplateRef template)
    {
        if (!built.TryGetValue(template.Name, out var root)) built[template.Name] = root = Build(CatchArt.Describe(template.Name));
        return root;
    }

    private GameObject Build(CatchLook look)
    {
        var root = scene.CreateObject(look.Name, parent);
        root.SetActive(false);
        var graphics = scene.CreateObject("Graphics", root.Transform);
        graphics.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        SkeletonAnimation? skeleton = null;
        if (look.Skeleton is { } rig)
        {
            skeleton = graphics.AddComponent<SkeletonAnimation>(animation =>
            {
                animation.Data = rig.Data;
                animation.SortingOrder = CatchOrder;
            });
            graphics.AddComponent<SwimLoop>(swim => swim.animationName = rig.SwimAnimation);
        }
        else
        {
            graphics.AddSpriteRenderer(look.Body, CatchOrder);
        }
        var deadEyes = look.DeadEyes is { } eyes ? AddDeadEyes(graphics.Transform, eyes, skeleton) : null;
        root.AddComponent<Enemy>(enemy =>
        {
            enemy.graphics = graphics.Transform;
            enemy.skeletonAnimation = skeleton;
            enemy.deadEyes = deadEyes;
        });
        return root;
    }

    private GameObject AddDeadEyes(Transform graphics, CatchEyes eyes, SkeletonAnimation? skeleton)
    {
        var deadEyes = scene.CreateObject("Dead Eyes", graphics);
        var sprite = scene.CreateObject("Eyes", deadEyes.Transform);
        sprite.Transform.LocalPosition = new Vector3(eyes.Offset, 0f);
        sprite.AddSpriteRenderer(eyes.Sprite, CatchOrder + 1);
        if (skeleton is not null && eyes.Bone is { } bone) sprite.AddComponent<BoneFollower>().Follow(skeleton, bone);
        deadEyes.SetActive(false);
        return deadEyes;
    }
}
