/*
 * Each late update first steps the floater by the fishing state of PlayerController, then draws
 * the line to wherever the floater ended up. During a throw the floater follows a bone of the
 * angler; at the first pulling frame it is released, and from then on it drifts around
 * floaterCentralPos, which Pull moves with a tween. LastPull hands the floater and the target to a
 * landing sequence, whose end runs LandingEnded, while the exhaust state cancels a landing that is
 * still held in lastPull. Tweens are built once and restarted, so their callbacks read the target
 * from a field rather than capturing it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Game.Audio;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using Tidepull.Game.Vibration;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Player;

/// <summary>
/// The fishing line from the rod tip to the floater, the floater's drift on the water, and the landing: the caught
/// target's flight out of the water and the floater's back into the angler's hand. The end of the landing completes
/// the catch: the target dies and the angler is free.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The landing operation and the running landing are both named by the shared contract.")]
public sealed class RodStringController : Component
{
    public Transform rodTip = null!;
    public Transform floater = null!;
    public LineRenderer lineRenderer = null!;
    public Transform waterLevel = null!;

    /// <summary>Drift speeds (units per second) and half-widths (units), between pulls and during a pull.</summary>
    public float floaterMoveSpeed = 0.4f;
    public float floaterMoveSpeed_pulling = 1.6f;
    public float floaterMoveOffset = 0.35f;
    public float floaterMoveOffset_pulling = 0.6f;

    /// <summary>Centre of the drift; each pull hauls it toward the level's full-pull point.</summary>
    public Transform floaterCentralPos = null!;

    /// <summary>Where the floater ends the landing: the angler's hand.</summary>
    public Transform finishPullHandPlaceholder = null!;

    public ParticleSystem? waterDripParticle;
    public ParticleSystem? fishOutParticle;
    public ParticleSystem? floaterTouchesWaterParticle;
    public AnimationCurve? lastPullAnimationCurve;
    public TrailRenderer? rodTrail;

    /// <summary>Follows the angler's floater bone during the throw.</summary>
    public BoneFollower floaterFollower = null!;
    public SkeletonAnimation angler = null!;
    public string floaterBone = "";

    /// <summary>
    /// Floater position at the moment it left the bone. Pull measures progression from here, so it
    /// is meaningful only after the first pulling frame of a throw.
    /// </summary>
    public Vector3 floaterStartPos;
    public int positionCount = 20;
    /// <summary>
    /// Sign of the drift along X: -1 toward lower X, 1 toward higher X. A new throw sets it back to
    /// -1.
    /// </summary>
    public float direction = -1f;
    /// <summary>
    /// Latch for the splash of the target leaving the water, so that it plays once per landing; a
    /// new throw or a cancelled landing clears it.
    /// </summary>
    public bool fishOut;
    public bool floaterTouchedWater;
    /// <summary>
    /// Non-null while the trail's start delay is pending; StartRodTrail clears it.
    /// </summary>
    public Tween? playRodTrail_Sequence;
    public bool floaterFollowBone;
    /// <summary>
    /// The landing in progress. The exhaust state takes a non-null value to mean there is a flight
    /// to cancel.
    /// </summary>
    public Sequence? lastPull;
    public Tween? pullTween;

    /// <summary>The line's points, reused every frame.</summary>
    private Vector3[] points = [];

    // Kept and restarted, so that pulls, throws and landings make no garbage.
    private Tweener<Vector3>? haul;
    private Sequence? rodTrailDelay;
    private Sequence? landing;
    /// <summary>
    /// Length the current landing sequence was built for; another length makes LastPull build a new
    /// one.
    /// </summary>
    private float landingSeconds;
    private PathTweener floaterFlight = null!;
    private PathTweener targetFlight = null!;
    /// <summary>
    /// The target of the current landing. The flight's lambdas read this field on each call, so a
    /// restarted sequence moves the new target.
    /// </summary>
    private Enemy landed = null!;
    private readonly Vector3[] floaterWaypoints = new Vector3[3];
    private readonly Vector3[] targetWaypoints = new Vector3[3];

    public override int LateUpdateOrder => 10;

    /// <summary>One ordinary pull hauls the drift centre a step toward the full-pull point over <paramref name="animDuration"/> seconds.</summary>
    public void Pull(float targetProgression, float animDuration)
    {
        var progression = Math.Clamp(targetProgression, 0f, 1f);
        // The end is measured from the fixed start and not from the present centre, so two pulls
        // with the same progression aim at the same point instead of adding up.
        var end = floaterStartPos + progression * (LevelManager.Instance!.enemyMaxPosPlaceholder.Position - floaterStartPos);
        haul ??= floaterCentralPos.MoveTo(end, animDuration);
        haul.Restart();
        // The overshoot of the back ease shrinks as the target comes closer: 10 at progression 0,
        // 6 at 0.5 and 2 at 1.
        haul.ChangeEndValue(end).SetDuration(animDuration).SetEase(Ease.OutBack, 10f - 8f * progression);
        pullTween = haul;
    }

    /// <summary>Starts the landing: the target flies out to the end point and the floater back to the hand.</summary>
    public void LastPull(float animDuration)
    {
        var level = LevelManager.Instance!;
        landed = level.currentTarget!;
        var water = waterLevel.Position.Y;
        var floaterAt = floater.Position;
        var end = level.enemyEndPosPlaceholder.Position;
        // The target rises to 2 above the water, then passes 2.5 above it halfway to the end
        // point. With the floater at X 1, water at 0 and the end at (-4, 1, 2), p0 is (1.5, 2, 0)
        // and p1 is (-1.25, 2.5, 1).
        var p0 = new Vector3(floaterAt.X + 0.5f, water + 2f, 0f);
        var p1 = new Vector3((p0.X + end.X) / 2f, water + 2.5f, end.Z / 2f);
        var hand = finishPullHandPlaceholder.Position;
        var q0 = new Vector3(floaterAt.X + 0.5f, water + 1.5f, 0f);
        var q1 = new Vector3((q0.X + hand.X) / 2f, (q0.Y + hand.Y) / 2f, hand.Z / 2f);
        // The arrays must be filled before NewLanding runs, because it builds the paths from them.
        floaterWaypoints[0] = q0;
        floaterWaypoints[1] = q1;
        floaterWaypoints[2] = hand;
        targetWaypoints[0] = p0;
        targetWaypoints[1] = p1;
        targetWaypoints[2] = end;

        if (landing is null || landingSeconds != animDuration) landing = NewLanding(animDuration);
        // A reused sequence still holds the previous landing's paths, so both flights get the new
        // waypoints before the restart.
        floaterFlight.ChangeWaypoints(floaterWaypoints);
        targetFlight.ChangeWaypoints(targetWaypoints);
        landing.Restart();
        lastPull = landing;
    }

    /// <summary>The landing's flights, made for the first landing of a length and restarted by the later ones.</summary>
    private Sequence NewLanding(float animDuration)
    {
        landingSeconds = animDuration;
        // The floater reaches the hand 0.2 seconds before the target lands: a landing of 1.5
        // seconds gives it 1.3. The duration therefore has to be longer than 0.2.
        floaterFlight = Tween.Path(() => floater.Position, p => floater.Position = p, floaterWaypoints, animDuration - 0.2f, PathMode.Full3D)
            .SetEase(Ease.OutSine);
        targetFlight = Tween.Path(() => landed.Transform.Position, p => landed.Transform.Position = p, targetWaypoints, animDuration,
                PathMode.Sidescroller2D, 10, r => landed.Transform.Rotation = r)
            .SetLookAt(1f);
        // The curve is applied when the sequence is built, so a curve assigned later takes effect
        // with the next landing of a different length.
        if (lastPullAnimationCurve is not null) targetFlight.SetEase(lastPullAnimationCurve);

        var flights = new Sequence().Join(floaterFlight).Join(targetFlight).InsertCallback(0f, ShowLandedWhole);
        // The setting is read while building, not when the flight ends; a restarted sequence keeps
        // the choice it was built with.
        if (!GameDesign.Config.dontDestroyFishedObject) flights.OnComplete(EndLanding);
        return Scene.Tweens.Play(flights);
    }

    private void ShowLandedWhole() => landed.Transform.LocalScale = Vector3.One;

    private void EndLanding() => LandingEnded(landed);

    protected override void Start()
    {
        lineRenderer.PositionCount = positionCount;
        // One slot more than the drawn line needs, for the submerged floater that
        // AnimateFishingLine appends. The array is sized once, so positionCount must not grow
        // afterwards.
        points = new Vector3[positionCount + 1];
        if (rodTrail is not null) rodTrail.Emitting = false;
    }

    protected override void LateUpdate()
    {
        // The floater moves first, because the line's end is taken from its position in the same
        // frame.
        UpdateHookPosition();
        AnimateFishingLine();
    }

    /// <summary>The catch is complete, unless the landed target left the scene while it flew.</summary>
    private void LandingEnded(Enemy landed)
    {
        // Cleared before the checks, so a landing whose target is gone does not still count as
        // running.
        lastPull = null;
        var level = LevelManager.Instance;
        if (level is null || level.currentTarget != landed || landed.IsDestroyed) return;
        landed.EnemyDeath();
        PlayerController.Instance?.LastPullCompleted();
        AudioManager.Instance?.PlayFishCollectedSound();
        HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Light);
    }

    private void UpdateHookPosition()
    {
        // The local angler is the PlayerController and hides the field of the same name, which is
        // why the skeleton is reached through this.angler below.
        if (PlayerController.Instance is not { } angler) return;
        switch (angler.fishingState)
        {
            case State.launchingRod1:
                fishOut = false;
                floaterTouchedWater = false;
                direction = -1f;
                // The state lasts many frames, and the flag makes Follow run once per throw. It
                // stays set through launchingRod2 and waitingForFish until pulling releases the
                // floater.
                if (!floaterFollowBone)
                {
                    floaterFollower.Follow(this.angler, floaterBone);
                    floaterFollowBone = true;
                }
                if (playRodTrail_Sequence is null)
                {
                    // Built on the first throw and restarted on later ones; the trail begins half
                    // a second after the restart.
                    rodTrailDelay ??= Scene.Tweens.Play(new Sequence().AppendInterval(0.5f).AppendCallback(StartRodTrail));
                    rodTrailDelay.Restart();
                    playRodTrail_Sequence = rodTrailDelay;
                }
                break;
            case State.launchingRod2 or State.waitingForFish:
                if (rodTrail is not null) rodTrail.Emitting = false;
                // Tested each frame until the floater is at or below the water, then latched, so
                // the splash plays once per throw.
                if (!floaterTouchedWater && floater.Position.Y <= waterLevel.Position.Y)
                {
                    floaterTouchedWater = true;
                    PlayFloaterTouchedWaterParticle();
                }
                break;
            case State.pulling:
                // The handover from bone to drift happens once: the centre and the start of the
                // hauls are both set to where the floater is now, so it does not jump when
                // MoveFloater takes over.
                if (floaterFollowBone)
                {
                    floaterFollower.StopFollowing();
                    floaterFollowBone = false;
                    floaterCentralPos.Position = floater.Position;
                    floaterStartPos = floater.Position;
                }
                MoveFloater(angler);
                break;
            case State.exhaust:
                // Nulling lastPull makes the cancellation run once, though the state goes on. The
                // rotation is reset because the flight path turned the target along its way.
                if (lastPull is not null)
                {
                    fishOut = false;
                    lastPull.Kill();
                    lastPull = null;
                    if (LevelManager.Instance?.currentTarget is { } held)
                    {
                        held.Transform.LocalRotation = 0f;
                        held.LandingCancelled();
                    }
                }
                MoveFloater(angler);
                break;
            case State.completeFishing:
                // The target starts the landing below the surface, so its first frame above the
                // water is the moment of the splash.
                if (!fishOut && LevelManager.Instance?.currentTarget is { } flying && flying.Transform.Position.Y > waterLevel.Position.Y)
                {
                    fishOut = true;
                    PlayFishOutParticle(flying);
                }
                break;
        }
    }

    private void StartRodTrail()
    {
        if (rodTrail is not null) rodTrail.Emitting = true;
        playRodTrail_Sequence = null;
    }

    private void PlayFloaterTouchedWaterParticle()
    {
        if (floaterTouchesWaterParticle is not null)
        {
            var at = floater.Position;
            var splash = floaterTouchesWaterParticle.Transform;
            // Only X and Z follow the floater, with X shifted by -0.5; the height stays as placed
            // in the scene. The sound below plays even when there is no particle system.
            splash.Position = new Vector3(at.X - 0.5f, splash.Position.Y, at.Z);
            floaterTouchesWaterParticle.Play();
        }
        AudioManager.Instance?.PlaySplashSound();
    }

    private void PlayFishOutParticle(Enemy target)
    {
        if (fishOutParticle is not null)
        {
            // The splash is sized by the target's own data, so different targets can make
            // different splashes.
            var scale = target.enemyDataSO.splashParticleScale;
            var splash = fishOutParticle.Transform;
            splash.LocalScale = new Vector3(scale, scale, 0f);
            var at = target.Transform.Position;
            splash.Position = new Vector3(at.X, splash.Position.Y, at.Z);
            fishOutParticle.Play();
        }
        AudioManager.Instance?.PlayFishOutSound();
    }

    /// <summary>The floater drifts from side to side around the drift centre, faster and wider during a pull.</summary>
    private void MoveFloater(PlayerController angler)
    {
        if (LevelManager.Instance?.currentTarget is not { isOnTheHook: true }) return;
        var (speed, offset) = angler.isPulling ? (floaterMoveSpeed_pulling, floaterMoveOffset_pulling) : (floaterMoveSpeed, floaterMoveOffset);
        var centre = floaterCentralPos.Position;
        var left = centre.X - offset;
        var right = centre.X + offset;
        // The clamp holds the floater within the present half-width, which narrows when a pull
        // ends. With the centre at X 2, a floater at 2.5 is allowed during a pull (up to 2.6) but
        // is brought to 2.35 in the first frame after it.
        var x = Math.Clamp(floater.Position.X + speed * direction * Scene.Time.DeltaTime, left, right);
        // Y and Z come straight from the centre, which is how a haul of the centre carries the
        // floater along.
        floater.Position = new Vector3(x, centre.Y, centre.Z);
        if (x >= right - 0.01f || x <= left + 0.01f) direction = -direction;
    }

    private void AnimateFishingLine()
    {
        var pulling = PlayerController.Instance is { isPulling: true };
        var start = rodTip.Position;
        var floaterAt = floater.Position;
        var water = waterLevel.Position.Y;
        var end = floaterAt;
        var underWater = floaterAt.Y < water;
        if (underWater)
        {
            if (pulling)
            {
                // A taut line enters the water where the straight run from rod tip to floater
                // crosses the surface, looked for between X -10 and 10. If no crossing is found,
                // the end stays at the floater itself.
                if (GetIntersection(new Vector2(start.X, start.Y), new Vector2(floaterAt.X, floaterAt.Y), new Vector2(-10f, water), new Vector2(10f, water), out var crossing))
                    end = new Vector3(crossing.X, crossing.Y, 0f);
                if (waterDripParticle is not null)
                {
                    var drip = waterDripParticle.Transform;
                    drip.Position = new Vector3(end.X, drip.Position.Y, end.Z);
                    if (!waterDripParticle.IsPlaying) waterDripParticle.Play();
                }
            }
            else
            {
                // A slack line meets the water directly above the floater.
                end.Y = water;
            }
        }
        // Dripping belongs to a pull with the floater under water; when either condition ends, the
        // particles stop.
        if ((!underWater || !pulling) && waterDripParticle is { IsPlaying: true }) waterDripParticle.Stop();

        var last = positionCount - 1;
        var time = (float)Scene.Time.SinceStart;
        points[0] = start;
        points[last] = end;
        for (var i = 1; i < last; i++)
        {
            var t = i / (float)last;
            // A taut line is straight. A slack one carries a travelling sine wave that fades away
            // from the rod: its height is at most 0.2 near the tip and about 0.07 halfway, where
            // the factor is exp(-1). The two end points are set above and never wave.
            var wave = pulling ? 0f : 0.2f * MathF.Sin(10f * time + 2f * MathF.PI * t) * MathF.Exp(-2f * t);
            points[i] = start + (end - start) * t + new Vector3(0f, wave, 0f);
        }
        var count = positionCount;
        // The submerged stretch from the surface down to the floater is one extra point, so 20
        // points become 21.
        if (underWater) points[count++] = floaterAt;
        lineRenderer.SetPositions(points.AsSpan(0, count));
    }

    /// <summary>
    /// Where the line through <paramref name="p1"/> and <paramref name="p2"/> meets the line through <paramref name="p3"/>
    /// and <paramref name="p4"/>; true when that point lies on both segments (ends included).
    /// </summary>
    public static bool GetIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        // Each line is written as a*x + b*y = c and the pair is solved by Cramer's rule. For (0,
        // 4) to (2, -1) against water at 0 from X -10 to 10: a1 = -5, b1 = -2, c1 = -8, a2 = 0, b2
        // = -20, c2 = 0, so det = 100 and the crossing is (1.6, 0).
        var a1 = p2.Y - p1.Y;
        var b1 = p1.X - p2.X;
        var c1 = a1 * p1.X + b1 * p1.Y;
        var a2 = p4.Y - p3.Y;
        var b2 = p3.X - p4.X;
        var c2 = a2 * p3.X + b2 * p3.Y;
        var det = a1 * b2 - b1 * a2;
        // Parallel lines, and a segment of no length, give a determinant of zero; returning here
        // avoids the division and leaves the result at zero.
        if (MathF.Abs(det) < MathF.Max(1e-6f * MathF.Abs(det), float.Epsilon * 8f)) return false;
        intersection = new Vector2((b2 * c1 - b1 * c2) / det, (a1 * c2 - a2 * c1) / det);
        // The point is already assigned when this returns false for lines that cross outside the
        // segments, so callers must go by the return value.
        return IsPointOnSegment(p1, p2, intersection) && IsPointOnSegment(p3, p4, intersection);
    }

    /// <summary>
    /// Comparing against the box around a and b is enough, because the point was computed to lie on
    /// the line through them.
    /// </summary>
    private static bool IsPointOnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
