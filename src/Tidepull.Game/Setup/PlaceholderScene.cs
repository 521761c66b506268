/*
 * Builds a small self-contained demonstration scene: the lake, an angler whose line sags to a
 * bobbing floater, and an interface with a title and a splash button. Build creates the world
 * first, then the interface, because the button's click handler works on the floater and the
 * particle system made before it. The floater is split into a fixed rest point and a moving body,
 * which lets tweens animate the body while the water effects stay put. After Build returns,
 * tweens, components and the click handler keep the scene going.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Engine.Animation;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Art.Environments;

namespace Tidepull.Game.Setup;

/// <summary>
/// The scene shown until the fishing game is assembled: the lake at its resting state, a floater bobbing on the
/// water and a button that makes it splash, so the window shows the engine drawing, animating and answering clicks.
/// </summary>
public static class PlaceholderScene
{
    /// <summary>The world is 19.2 units high: one unit is 100 pixels of the 1080x1920 screen.</summary>
    public const float CameraHalfHeight = 9.6f;

    /// <summary>Height of the water line in world units, a little above the middle of the screen.</summary>
    private const float WaterLine = EnvironmentArt.WaterLine;

    public static void Build(Scene scene)
    {
        // One description supplies both the camera's clear colour and the layers drawn below, so
        // the two match.
        var lake = EnvironmentArt.Describe("backdrops/sunny-lake");
        scene.CreateObject("Main Camera").AddComponent<Camera>(camera =>
        {
            camera.OrthographicSize = CameraHalfHeight;
            camera.BackgroundColor = lake.Background;
        });
        foreach (var layer in lake.Layers)
            AddSprite(scene, layer.Sprite.Name, layer.Sprite, new Vector3(layer.Position, 0f), layer.SortingOrder);
        AddSprite(scene, "Pier", BackdropArt.Pier(), new Vector3(-5.4f, WaterLine + 1.2f, 0f), order: 2);

        // Marks the resting place on the water and does not move. The body is its child at local
        // zero, so the bob is an offset from the water line, and the ripples and the splash, also
        // children of this object, do not bob along.
        var floaterRest = scene.CreateObject("Floater");
        floaterRest.Transform.LocalPosition = new Vector3(1.6f, WaterLine, 0f);
        var floater = AddSprite(scene, "Floater Body", FloaterArt.Floater(), Vector3.Zero, order: 4, floaterRest.Transform);
        Bob(floater.Transform);

        var rodTip = AddAngler(scene);
        // Attached to the body, not to the rest point, so the line's end follows the bob, the
        // rocking and the squash of a click.
        var lineEnd = scene.CreateObject("Line End", floater.Transform);
        lineEnd.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var fishingLine = scene.CreateObject("Line");
        fishingLine.AddComponent<LineRenderer>(line =>
        {
            line.SortingOrder = 3;
            line.StartWidth = line.EndWidth = 0.035f;
            line.StartColor = line.EndColor = Palette.Outline.WithAlpha(0.8f);
        });
        // Holds the two transforms and not their positions, so the line can follow the rod tip and
        // the floater as they move.
        fishingLine.AddComponent<SaggingLine>(sag =>
        {
            sag.From = rodTip;
            sag.To = lineEnd.Transform;
        });
        scene.CreateObject("Ripples", floaterRest.Transform).AddComponent<ParticleSystem>(ripples =>
        {
            ripples.SortingOrder = 3;
            // At 6 particles a second living 1 to 1.6 seconds, about 6 × 1.3 ≈ 8 ripples are
            // visible at a time.
            ripples.EmissionRate = 6f;
            ripples.StartLifetime = new FloatRange(1f, 1.6f);
            ripples.StartSpeed = new FloatRange(0.2f, 0.5f);
            ripples.StartSize = new FloatRange(0.1f, 0.25f);
            ripples.Shape = ParticleShape.Cone(50f, 90f);
            ripples.StartColor = Palette.Foam.WithAlpha(0.8f);
            ripples.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });
        var splash = scene.CreateObject("Splash", floaterRest.Transform).AddComponent<ParticleSystem>(burst =>
        {
            burst.SortingOrder = 5;
            // With no emission rate and no play on awake, this system stays empty until the button
            // emits particles into it.
            burst.PlayOnAwake = false;
            burst.Looping = false;
            burst.EmissionRate = 0f;
            burst.StartLifetime = new FloatRange(0.5f, 0.8f);
            burst.StartSpeed = new FloatRange(2.5f, 4.5f);
            burst.StartSize = new FloatRange(0.12f, 0.28f);
            burst.GravityModifier = 0.9f;
            burst.Shape = ParticleShape.Cone(35f, 90f);
            burst.StartColor = Palette.Foam;
            burst.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });

        var canvas = scene.CreateCanvas("Interface");
        AddTitle(scene, canvas.Transform);
        AddSplashButton(scene, canvas.Transform, floater.Transform, splash);
    }

    /// <summary>Bobs the floater gently up and down and rocks it, like a float resting on small waves.</summary>
    private static void Bob(Transform floater)
    {
        // Endless yoyo tweens: the rise takes 1.3 seconds, so a full bob takes 2.6, while a full
        // rock from -5 to 5 degrees and back takes 5.2. Two bobs fit in one rock, so the combined
        // motion repeats every 5.2 seconds.
        floater.LocalMoveY(0.08f, 1.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // The tween starts from the current rotation, so this sets the left end of the swing;
        // without it the floater would rock between 0 and 5 degrees.
        floater.LocalRotation = -5f;
        floater.LocalRotateTo(5f, 2.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The angler on the pier, waiting with the rod out; returns the point at the rod's tip.</summary>
    private static Transform AddAngler(Scene scene)
    {
        var data = AnglerArt.Build([new AnglerSkin("starter", 0)], [new AnglerSkin("starter", 0)]);
        var angler = scene.CreateObject("Angler");
        angler.Transform.LocalPosition = new Vector3(-3.9f, WaterLine + 1.2f, 0f);
        var animation = angler.AddComponent<SkeletonAnimation>(skeleton =>
        {
            skeleton.Data = data;
            skeleton.SortingOrder = 5;
        });
        // A skeleton wears one skin at a time, so the rod and the clothes are merged into one. The
        // lookups rely on the name \"starter\" matching the skins built above; a different name
        // there would make them return null.
        var outfit = new Skin("skin")
            .AddSkin(data.FindSkin(AnglerArt.RodSkinPrefix + "starter")!)
            .AddSkin(data.FindSkin(AnglerArt.WearSkinPrefix + "starter")!);
        animation.Skeleton.SetSkin(outfit);
        // Resets the slots so that they show the attachments of the skin just set.
        animation.Skeleton.SetSlotsToSetupPose();
        // Body and face run on separate tracks, so both loops play at once, the face applied over
        // the body.
        animation.State.SetAnimation(0, AnglerArt.BodyWaiting, loop: true);
        animation.State.SetAnimation(1, AnglerArt.FaceIdle, loop: true);

        // Has no parent: the follower places it on the rod's tip bone, and the line reads its
        // transform.
        var tip = scene.CreateObject("Rod Tip");
        tip.AddComponent<BoneFollower>().Follow(animation, AnglerRig.RodTip);
        return tip.Transform;
    }

    private static void AddTitle(Scene scene, Transform canvas)
    {
        var title = scene.CreateUIObject("Title", canvas).RectTransform();
        // Anchored to both top corners, so a width delta of 0 means the full canvas width. The
        // pivot on the top edge puts that edge 160 below the top of the canvas.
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

    /// <summary>A big green button near the bottom: each click pops it, dips the floater and splashes.</summary>
    private static void AddSplashButton(Scene scene, Transform canvas, Transform floater, ParticleSystem splash)
    {
        var rect = scene.CreateUIObject("Splash Button", canvas).RectTransform();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, 300f);
        rect.SizeDelta = new Vector2(520f, 160f);
        rect.GameObject.AddComponent<Image>(image =>
        {
            image.Sprite = InterfaceArt.Button("button/primary", Palette.Primary);
            image.Type = ImageType.Sliced;
        });
        var button = rect.GameObject.AddComponent<Button>();

        var labelRect = scene.CreateUIObject("Label", rect).RectTransform();
        // Stretched over the whole button, so the label follows its size; the offset lifts the
        // text 6 units above the centre.
        labelRect.AnchorMin = Vector2.Zero;
        labelRect.AnchorMax = Vector2.One;
        labelRect.SizeDelta = Vector2.Zero;
        labelRect.AnchoredPosition = new Vector2(0f, 6f);
        var label = labelRect.GameObject.AddComponent<Text>(text =>
        {
            text.Value = "Splash!";
            text.FontSize = 64f;
            text.Color = Palette.Foam;
            text.OutlineColor = Palette.Outline;
            text.OutlineWidth = 4f;
        });

        // The click handler captures these two locals, so the count and the running squash last
        // from one click to the next for as long as the button keeps the handler.
        var splashes = 0;
        Tween? squash = null;
        button.OnClick += () =>
        {
            splashes++;
            label.Value = splashes == 1 ? "1 splash" : $"{splashes} splashes";
            // Ends a pop still running from an earlier click, so two tweens never pull at the
            // button's scale together; the pop then restarts from 0.85 and overshoots before
            // settling at 1.
            rect.KillTweens();
            rect.LocalScale = new Vector3(0.85f, 0.85f, 1f);
            rect.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack, 3f);
            // Only the squash restarts: the floater keeps bobbing.
            squash?.Kill();
            // A squash killed halfway leaves the floater deformed, and the next tween would take
            // that shape as its start and return to it. Resetting first keeps fast clicks from
            // distorting it for good.
            floater.LocalScale = Vector3.One;
            // Two yoyo loops go out and back: 0.12 seconds to wide and flat, 0.12 back to normal
            // size.
            squash = floater.ScaleTo(new Vector3(1.15f, 0.8f, 1f), 0.12f).SetEase(Ease.OutSine).SetLoops(2, LoopType.Yoyo);
            splash.Emit(24);
        };
    }

    private static GameObject AddSprite(Scene scene, string name, Sprite sprite, Vector3 position, int order, Transform? parent = null)
    {
        var gameObject = scene.CreateObject(name, parent);
        // Relative to the parent when one is given, otherwise a world position, as for the pier
        // and the lake's layers.
        gameObject.Transform.LocalPosition = position;
        gameObject.AddComponent<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = sprite;
            renderer.SortingOrder = order;
        });
        return gameObject;
    }
}
