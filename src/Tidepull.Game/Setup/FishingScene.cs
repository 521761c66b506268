/*
 * Assembles the fishing world in code: it creates the objects, sets their places and drawing
 * orders, and wires the gameplay components to each other. Build is the entry point and runs the
 * private helpers in sequence, passing along what later ones need: the bucket goes to the level
 * flow as a landing place and to the angler as a component, and the water marker and hit template
 * go to the angler. The class holds constants and no scene state, so what is built lives in the
 * scene. GameEntry calls it after the core and the managers and before the interface.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Angler;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Audio;
using Tidepull.Game.Audio.Synthesis;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Setup;

/// <summary>
/// The world of the fishing loop: the camera rig, the backdrop, the pier with the angler and the bucket, the line and
/// floater, the level flow with its placeholders, the effects and the sound. One world unit is 100 pixels of the
/// 1080x1920 screen; the water line is at y = 1, the pier's deck 1.2 above it.
/// </summary>
public static class FishingScene
{
    /// <summary>Half the screen's height in world units.</summary>
    public const float CameraHalfHeight = 9.6f;

    /// <summary>
    /// Taken from the environment art, so the gameplay and the drawn water share one height.
    /// </summary>
    private const float WaterLine = EnvironmentArt.WaterLine;
    private const float Deck = WaterLine + 1.2f;
    /// <summary>
    /// A higher order is drawn further in front: the line (4) passes behind the floater and the
    /// angler (5), and the bucket (6) covers the angler where they overlap. The catch also uses 6
    /// and the particle effects 8, so check those classes before moving a value here.
    /// </summary>
    private const int PierOrder = 2, LineOrder = 4, FloaterOrder = 5, AnglerOrder = 5, BucketOrder = 6;

    /// <summary>
    /// World position of the angler's root, at deck height (y = 2.2). The floater's resting place
    /// is measured from it, so moving the angler moves both.
    /// </summary>
    private static readonly Vector3 AnglerFeet = new(-3.9f, Deck, 0f);

    /// <summary>Where the floater's drift centre arrives when the target is fully pulled: just off the end of the pier.</summary>
    private static readonly Vector3 FullPullPoint = new(-0.5f, WaterLine - 0.05f, 0f);

    /// <summary>The hook hangs this far below the floater, so the catch hangs under water.</summary>
    private static readonly Vector3 HookBelowFloater = new(0f, -1.5f, 0f);

    public static void Build(Scene scene, WorldAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        BuildCameraRig(scene);
        // The backdrop must exist before its manager, which receives it in its initializer.
        var backdrop = scene.CreateObject("Backdrop").AddComponent<Backdrop>();
        scene.CreateObject("Background Manager").AddComponent<BackgroundManager>(manager => manager.backgroundImage = backdrop);

        AddSprite(scene, "Pier", BackdropArt.Pier(), new Vector3(-5.4f, Deck, 0f), PierOrder);
        var bucket = AddSprite(scene, "Bucket", BackdropArt.Bucket(), new Vector3(-4.85f, Deck, 0f), BucketOrder);
        // An object without a picture that marks the surface. The line controller reads its height
        // from it, and the splashes and drips are parented to it, so moving it moves those effects
        // too.
        var water = scene.CreateObject("Water Level");
        water.Transform.Position = new Vector3(0f, WaterLine, 0f);

        BuildAudio(scene, assets.Sounds);
        var world = scene.CreateObject("Effects");
        var hit = Effects.HitTemplate(scene, world.Transform);
        BuildLevel(scene, bucket.Transform);
        // The FishingBucket component is attached while these arguments are evaluated, that is
        // after BuildLevel has run and before the angler exists.
        BuildAngler(scene, assets.Angler, water.Transform, bucket.AddComponent<FishingBucket>(), hit);
    }

    private static void BuildCameraRig(Scene scene)
    {
        var rig = scene.CreateObject("Camera Rig");
        // The camera is a child of the object that carries the controller and is created first, so
        // it is already there when the controller is added.
        scene.CreateObject("Main Camera", rig.Transform).AddComponent<Camera>(c => c.OrthographicSize = CameraHalfHeight);
        rig.AddComponent<CameraController>(controller =>
        {
            controller.minShakeConfig = new CameraController.ShakeConfig(0.18f, 0.08f, 14);
            controller.maxShakeConfig = new CameraController.ShakeConfig(0.45f, 0.35f, 24);
            // World units are a hundred pixels: snapping to whole units would swallow every small shake.
            controller.snapping = false;
            // Sizes are half heights in world units, so a smaller one is a closer view: 9.6 × 1.06
            // = 10.176 while fishing, 9.6 × 0.62 = 5.952 for upgrades and 9.6 × 0.7 = 6.72 for the
            // boot. The two close views are also shifted left and up, towards the angler at x =
            // -3.9.
            controller.cameraSize = CameraHalfHeight * 1.06f;
            controller.cameraPos = new Vector3(-0.3f, 0.5f, 0f);
            controller.upgradeCameraSize = CameraHalfHeight * 0.62f;
            controller.upgradeCameraPos = new Vector3(-2.9f, 3.4f, 0f);
            controller.bootFishedCameraSize = CameraHalfHeight * 0.7f;
            controller.bootFishedCameraPos = new Vector3(-2.4f, 2.6f, 0f);
        });
    }

    private static void BuildAudio(Scene scene, GameSounds sounds)
    {
        // Values are set in the initializer because it runs before the component awakes; set
        // afterwards, they would be missing during its start-up.
        scene.CreateObject("Audio Manager").AddComponent<AudioManager>(audio =>
        {
            audio.launch = new AudioManager.AudioClipData(sounds.Launch, 0.7f);
            audio.splash = new AudioManager.AudioClipData(sounds.Splash, 0.8f);
            audio.pull = new AudioManager.AudioClipData(sounds.Pull, 0.6f);
            audio.fishOut = new AudioManager.AudioClipData(sounds.FishOut, 0.9f);
            audio.fishCollected = new AudioManager.AudioClipData(sounds.FishCollected, 0.8f);
            audio.coins = new AudioManager.AudioClipData(sounds.Coins, 0.55f);
        });
    }

    private static void BuildLevel(Scene scene, Transform bucket)
    {
        var level = scene.CreateObject("Level Manager");
        var fullPull = scene.CreateObject("Full Pull Point", level.Transform);
        fullPull.Transform.Position = FullPullPoint;
        var landing = scene.CreateObject("Landing Point", level.Transform);
        // World position 0.9 above the bucket's origin: (-4.85, 2.2 + 0.9) gives (-4.85, 3.1). It
        // is computed once, so the landing point does not follow a bucket that moves later.
        landing.Transform.Position = bucket.Position + new Vector3(0f, 0.9f, 0f);
        var templates = new CatchTemplates(scene, scene.CreateObject("Catch Templates").Transform);
        level.AddComponent<LevelManager>(manager =>
        {
            manager.enemyMaxPosPlaceholder = fullPull.Transform;
            manager.enemyEndPosPlaceholder = landing.Transform;
            // The manager gets the lookup method, not finished templates. The delegate keeps the
            // CatchTemplates cache alive, and asking twice for one name returns the same hidden
            // object.
            manager.templates = templates.Get;
        });
    }

    private static void BuildAngler(Scene scene, SkeletonData anglerSkeleton, Transform water, FishingBucket bucket, GameObject hit)
    {
        var angler = scene.CreateObject("Angler");
        angler.Transform.Position = AnglerFeet;
        // Made first because the bone followers and both controllers below take this component.
        var skeleton = angler.AddComponent<SkeletonAnimation>(animation =>
        {
            animation.Data = anglerSkeleton;
            animation.SortingOrder = AnglerOrder;
        });

        var rodTip = scene.CreateObject("Rod Tip", angler.Transform);
        rodTip.AddComponent<BoneFollower>().Follow(skeleton, AnglerRig.RodTip);
        var trail = rodTip.AddComponent<TrailRenderer>(t =>
        {
            t.SortingOrder = LineOrder;
            t.Time = 0.25f;
            t.StartWidth = 0.12f;
            t.EndWidth = 0f;
            t.StartColor = Palette.Foam.WithAlpha(0.7f);
            t.EndColor = Palette.Foam.WithAlpha(0f);
        });

        var floater = scene.CreateObject("Floater", angler.Transform);
        floater.Transform.Position = AnglerFeet + new Vector3(AnglerRig.FloaterRest, 0f);
        floater.AddSpriteRenderer(FloaterArt.Floater(), FloaterOrder);
        // Left without a bone here, unlike the rod tip and the hand: the line controller receives
        // this follower together with the skeleton and the bone's name.
        var follower = floater.AddComponent<BoneFollower>();
        var hook = scene.CreateObject("Hook", floater.Transform);
        // Local to the floater, so the hook moves with it. With the floater at the full pull point
        // (y = 0.95), the hook is at 0.95 - 1.5 = -0.55, well under the water line.
        hook.Transform.LocalPosition = HookBelowFloater;
        var driftCentre = scene.CreateObject("Floater Centre", angler.Transform);
        var hand = scene.CreateObject("Hand", angler.Transform);
        hand.AddComponent<BoneFollower>().Follow(skeleton, AnglerRig.HandFront);

        // Both splashes share one recipe, which draws speeds between half the given value and the
        // value itself: 18 drops at 1.75 to 3.5 for the floater, 36 at 3 to 6 for a landed fish.
        // Neither plays until told to.
        var splash = Effects.Splash(scene, "Floater Splash", water, 18, 3.5f);
        var fishOut = Effects.Splash(scene, "Fish Out Splash", water, 36, 6f);
        var drips = Effects.Drips(scene, water);

        var line = scene.CreateObject("Fishing Line", angler.Transform);
        var lineRenderer = line.AddComponent<LineRenderer>(l =>
        {
            l.SortingOrder = LineOrder;
            l.StartWidth = l.EndWidth = 0.035f;
            l.StartColor = l.EndColor = Palette.Outline.WithAlpha(0.85f);
        });
        line.AddComponent<RodStringController>(rod =>
        {
            rod.rodTip = rodTip.Transform;
            rod.floater = floater.Transform;
            rod.lineRenderer = lineRenderer;
            rod.waterLevel = water;
            rod.floaterCentralPos = driftCentre.Transform;
            rod.finishPullHandPlaceholder = hand.Transform;
            rod.waterDripParticle = drips;
            rod.fishOutParticle = fishOut;
            rod.floaterTouchesWaterParticle = splash;
            // Progress of the last pull, from 0 to 1. It leaves the start with slope 1.6 and
            // reaches the end with slope 0.6, so the motion begins fast and slows towards the
            // hand.
            rod.lastPullAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1.6f), new Keyframe(1f, 1f, 0.6f, 0f));
            rod.rodTrail = trail;
            rod.floaterFollower = follower;
            rod.angler = skeleton;
            rod.floaterBone = AnglerRig.Floater;
        });

        angler.AddComponent<PlayerAnimationController>(animation =>
        {
            animation.skeletonAnimation = skeleton;
            // These names must exist in the skeleton data given above; body and face have separate
            // sets, so a face can change while the body's motion goes on.
            animation.anim_bodyThrow = AnglerArt.BodyThrow;
            animation.anim_bodyIdle = AnglerArt.BodyIdle;
            animation.anim_bodyWaiting = AnglerArt.BodyWaiting;
            animation.anim_bodyPull1 = AnglerArt.BodyPull1;
            animation.anim_bodyPull2 = AnglerArt.BodyPull2;
            animation.anim_bodyCooldown = AnglerArt.BodyCooldown;
            animation.anim_faceIdle = AnglerArt.FaceIdle;
            animation.anim_faceStress1 = AnglerArt.FaceStress1;
            animation.anim_faceStress2 = AnglerArt.FaceStress2;
            animation.anim_faceStress3 = AnglerArt.FaceStress3;
            animation.anim_faceCooldown = AnglerArt.FaceCooldown;
            animation.anim_faceHappy = AnglerArt.FaceHappy;
            animation.anim_faceSad = AnglerArt.FaceSad;
        });
        var superPull = Effects.SuperPull(scene, angler.Transform);
        // Offsets from the angler's feet: the super pull ring is centred at (-3.5, 3.4) in the
        // world, the upgrade sparkle lower at (-3.9, 2.6).
        superPull.Transform.LocalPosition = new Vector3(0.4f, 1.2f, 0f);
        var upgrade = Effects.Upgrade(scene, angler.Transform);
        upgrade.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        // Added last, since its initializer needs the hook and the particle systems made above.
        angler.AddComponent<PlayerController>(player =>
        {
            player.hook = hook.Transform;
            player.hitParticle = hit;
            player.fishingBucket = bucket;
            player.superPullParticle = superPull;
            player.upgradeStatAdsParticle = upgrade;
        });
    }

    private static GameObject AddSprite(Scene scene, string name, Sprite sprite, Vector3 position, int order)
    {
        // Created without a parent, so the local position set next is also the world position.
        var gameObject = scene.CreateObject(name);
        gameObject.Transform.LocalPosition = position;
        gameObject.AddSpriteRenderer(sprite, order);
        return gameObject;
    }
}
