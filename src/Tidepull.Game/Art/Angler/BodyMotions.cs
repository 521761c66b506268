/*
 * Defines the angler's body poses and registers the animations that move between them. Add gives
 * each animation a timed list of poses, which the PoseSolver writes into the animation builder as
 * keys; the throw and the waiting loop then chain floater keys onto the same builder. The poses
 * are static and shared, so retuning one changes each animation that uses it: Waiting ends the
 * throw and opens the waiting loop, and Tense opens both pulls. Static fields initialise in text
 * order, so a pose built with a "with" expression has to stay below the pose it copies.
 */
using System.Numerics;
using Tidepull.Engine.Animation;

namespace Tidepull.Game.Art.Angler;

/// <summary>The body track: how the angler stands, casts, waits, heaves and tires. They key body bones only.</summary>
internal static class BodyMotions
{
    /// <summary>Standing easy, the rod up at the sky: the setup pose.</summary>
    public static readonly AnglerPose Rest = new() { Hand = new(0.6f, 1.28f), Rod = 44f, Bend = -1.5f };

    /// <summary>
    /// Only the chest, head, rod and hand differ from Rest, so the feet, hips and lean stay planted
    /// while he breathes.
    /// </summary>
    private static readonly AnglerPose RestBreath = Rest with { Chest = 0.025f, Head = 2f, Rod = 46f, Hand = new(0.6f, 1.3f) };

    /// <summary>The line is out: the rod held lower, reaching toward the water.</summary>
    private static readonly AnglerPose Waiting = new() { Hips = new(0.02f, -0.02f), Lean = -2f, Head = -4f, Hand = new(0.68f, 1.3f), Rod = 30f, Bend = -4f };

    /// <summary>
    /// Keeps the lean and hand of Waiting; the hips sink by 0.015 and the rod lifts by 3.
    /// </summary>
    private static readonly AnglerPose WaitingBreath = Waiting with { Hips = new(0.02f, -0.035f), Chest = 0.025f, Head = -1f, Rod = 33f, Bend = -3f };

    /// <summary>
    /// The rod passes upright here (124 against 44 at rest), which gives the swing its long arc
    /// forward.
    /// </summary>
    private static readonly AnglerPose WindBack = new()
    {
        Hips = new(-0.08f, -0.05f), Lean = 9f, Torso = 5f, Head = 8f, Hand = new(0.36f, 2.3f), Rod = 124f, Bend = 2f, Grip = -0.22f,
    };

    /// <summary>
    /// A halfway pose: the rod comes down from 124 through 76 to 20 at Release, and the bend goes
    /// from 12 to -9.
    /// </summary>
    private static readonly AnglerPose Swing = new()
    {
        Hips = new(0.04f, -0.05f), Lean = -4f, Torso = -6f, Head = 2f, Hand = new(0.66f, 2.0f), Rod = 76f, Bend = 12f,
    };

    private static readonly AnglerPose Release = new()
    {
        Hips = new(0.08f, -0.06f), Lean = -9f, Torso = -8f, Head = -4f, Hand = new(0.84f, 1.44f), Rod = 20f, Bend = -9f,
    };

    /// <summary>
    /// Hips and head stay as in Release, while the bend flips from -9 to 4 so that the rod springs
    /// back once the line has gone.
    /// </summary>
    private static readonly AnglerPose FollowThrough = Release with { Lean = -6f, Torso = -5f, Hand = new(0.78f, 1.38f), Rod = 22f, Bend = 4f };

    /// <summary>Braced against the fish: knees bent, weight back, the rod bowed by the line. Pull-idle holds this frame.</summary>
    private static readonly AnglerPose Tense = new()
    {
        Hips = new(-0.05f, -0.08f), Lean = 6f, Torso = 2f, Head = -4f, Hand = new(0.62f, 1.2f), Rod = 30f, Bend = -9f,
    };

    /// <summary>
    /// Torso, head and hand stay as in Tense; the weight sinks and the rod bows a little more.
    /// </summary>
    private static readonly AnglerPose TenseBreath = Tense with { Hips = new(-0.05f, -0.095f), Lean = 7f, Rod = 32f, Bend = -10f };

    private static readonly AnglerPose Heave = new()
    {
        Hips = new(-0.12f, -0.1f), Lean = 17f, Torso = 8f, Head = 8f, Hand = new(0.48f, 1.72f), Rod = 74f, Bend = -13f,
    };

    /// <summary>
    /// The lowest hips of the set, so that BigHeave has a visible distance to rise.
    /// </summary>
    private static readonly AnglerPose Crouch = new()
    {
        Hips = new(0f, -0.15f), Lean = 0f, Torso = -8f, Head = -8f, Hand = new(0.7f, 1.02f), Rod = 20f, Bend = -15f,
    };

    private static readonly AnglerPose BigHeave = new()
    {
        Hips = new(-0.16f, -0.12f), Lean = 21f, Torso = 10f, Head = 14f, Hand = new(0.36f, 2.0f), Rod = 104f, Bend = -10f,
    };

    /// <summary>
    /// Replaces each value that BigHeave sets, so retuning BigHeave does not carry over to this
    /// pose.
    /// </summary>
    private static readonly AnglerPose Triumph = BigHeave with { Lean = 12f, Torso = 6f, Head = 10f, Hips = new(-0.08f, -0.06f), Hand = new(0.44f, 1.92f), Rod = 92f, Bend = 5f };

    private static readonly AnglerPose Proud = new()
    {
        Lean = 3f, Torso = 2f, Head = 5f, Chest = 0.02f, Hand = new(0.56f, 1.5f), Rod = 68f, Bend = -1f,
    };

    /// <summary>Worn out: bent over, the rod drooping to the deck, the back arm hanging.</summary>
    private static readonly AnglerPose Slump = new()
    {
        Hips = new(0.03f, -0.14f), Lean = -14f, Torso = -10f, Head = -16f, Hand = new(0.62f, 0.92f), Rod = -12f, Bend = -5f,
        Grip = null, HangingArm = new(8f, 10f),
    };

    /// <summary>
    /// Takes the null Grip and the HangingArm from Slump, so the back arm hangs the same way
    /// through the whole cooldown.
    /// </summary>
    private static readonly AnglerPose Pant = Slump with { Chest = 0.035f, Lean = -11f, Head = -10f, Rod = -9f, Hand = new(0.63f, 0.96f) };

    private const Interpolation Ease = Interpolation.EaseInOut;

    /// <summary>The floater swings behind the rod on the wind-back, flies out at the release and drops onto the water.</summary>
    private static AnimationBuilder FloaterThrow(this AnimationBuilder keys) => keys
        .FloaterAt(0f, AnglerRig.FloaterRest, Interpolation.EaseInOut)
        .FloaterAt(0.2f, new(-0.4f, 4.3f), Interpolation.EaseInOut)
        .FloaterAt(0.3f, new(-1.3f, 4f), Interpolation.EaseIn)
        .FloaterAt(0.42f, new(0.5f, 4.7f), Interpolation.Linear)
        .FloaterAt(0.5f, new(3.2f, 4.2f), Interpolation.EaseOut)
        .FloaterAt(0.7f, new(5f, 2f), Interpolation.EaseIn)
        .FloaterAt(0.9f, AnglerRig.FloaterLanding, Interpolation.Linear);

    /// <summary>The floater rides the small waves while the line waits.</summary>
    private static AnimationBuilder FloaterBob(this AnimationBuilder keys) => keys
        .FloaterAt(0f, AnglerRig.FloaterLanding, Interpolation.EaseInOut)
        .FloaterAt(1.5f, AnglerRig.FloaterLanding + new Vector2(0f, 0.06f), Interpolation.EaseInOut)
        .FloaterAt(3f, AnglerRig.FloaterLanding, Interpolation.EaseInOut);

    /// <summary>
    /// Takes a position in the same space as FloaterRest and keys its offset from there, so a key
    /// at FloaterRest becomes a translation of (0, 0).
    /// </summary>
    private static AnimationBuilder FloaterAt(this AnimationBuilder keys, float time, Vector2 at, Interpolation ease) =>
        keys.Translate(AnglerRig.Floater, time, at.X - AnglerRig.FloaterRest.X, at.Y - AnglerRig.FloaterRest.Y, ease);

    public static void Add(SkeletonBuilder builder, PoseSolver solver)
    {
        // The first and last keys are the same pose, so the loop closes without a jump.
        builder.Animation(AnglerArt.BodyIdle, 3f, keys => solver.Animate(keys, (0f, Rest, Ease), (1.5f, RestBreath, Ease), (3f, Rest, Ease)));
        // Runs once from Rest to Waiting. The keys at 0.3, 0.42, 0.5 and 0.9 fall on the same
        // times as keys in FloaterThrow; retime both together or the floater leaves the rod out of
        // step.
        builder.Animation(AnglerArt.BodyThrow, 0.9f, keys => solver.Animate(keys,
            (0f, Rest, Ease),
            (0.3f, WindBack, Interpolation.EaseIn),
            (0.42f, Swing, Interpolation.Linear),
            (0.5f, Release, Interpolation.EaseOut),
            (0.64f, FollowThrough, Ease),
            (0.9f, Waiting, Ease)).FloaterThrow());
        // Starts with the pose and floater position that end the throw, so one can follow the
        // other without a jump. Body and floater share the 3 second period.
        builder.Animation(AnglerArt.BodyWaiting, 3f, keys => solver.Animate(keys, (0f, Waiting, Ease), (1.5f, WaitingBreath, Ease), (3f, Waiting, Ease)).FloaterBob());
        // Starts and ends in Tense, so it can repeat or return to the held pose.
        builder.Animation(AnglerArt.BodyPull1, 0.67f, keys => solver.Animate(keys,
            (0f, Tense, Interpolation.Linear),
            (0.0335f, TenseBreath, Interpolation.EaseOut),
            (0.3f, Heave, Ease),
            (0.67f, Tense, Ease)));
        // Unlike the first pull, this one does not return to Tense: it ends in Proud.
        builder.Animation(AnglerArt.BodyPull2, 1f, keys => solver.Animate(keys,
            (0f, Tense, Ease),
            (0.2f, Crouch, Interpolation.EaseOut),
            (0.48f, BigHeave, Ease),
            (0.72f, Triumph, Ease),
            (1f, Proud, Ease)));
        // Two breaths in 1.2 seconds. The peaks at 0.3 and 0.9 match the times at which
        // FaceExpressions opens the panting mouth widest.
        builder.Animation(AnglerArt.BodyCooldown, 1.2f, keys => solver.Animate(keys,
            (0f, Slump, Ease), (0.3f, Pant, Ease), (0.6f, Slump, Ease), (0.9f, Pant, Ease), (1.2f, Slump, Ease)));
    }
}
