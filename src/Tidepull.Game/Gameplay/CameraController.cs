using System.Collections;
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Gives the loop its feel through the camera: a shake on every pull, a zoom out and back on the last pull, and a
/// short zoom on the angler after a stat upgrade. With reduced motion (<see cref="ComfortSettings.ReducedMotion"/>)
/// the camera keeps still: the shakes have no strength and the zooms do not start.
/// </summary>
public sealed class CameraController : Component
{
    /// <summary>One shake: seconds, world units and the number of swings.</summary>
    public readonly record struct ShakeConfig(float duration, float strength, int vibrato);

    /// <summary>Frames per second the game asks of its host.</summary>
    public const int TargetFrameRate = 60;

    public static CameraController? Instance { get; private set; }

    public ShakeConfig minShakeConfig;
    public ShakeConfig maxShakeConfig;
    public float randomness = 90f;
    public bool snapping = true;
    public bool fadeOut;
    public ShakeRandomnessMode shakeRandomnessMode = ShakeRandomnessMode.Harmonic;
    public float cameraSize;
    public Vector3 cameraPos;
    public float upgradeCameraSize;
    public Vector3 upgradeCameraPos;
    public float deZoomTimer = 0.5f;
    public float bootFishedCameraSize;
    public Vector3 bootFishedCameraPos;
    public float bootZoomDelay = 0.2f;
    public float bootZoomTime = 0.2f;
    public Transform camTransform = null!;
    public float deZoomTimerElapsed;
    public Coroutine? deZoomSequence;

    private Camera camera = null!;

    // Kept and restarted, so that pulls and landings make no garbage.
    private ShakeTweener? shake;
    private float shakePower = float.NaN;
    private bool shakeStill;
    private Tweener<Vector3>? zoomMove;
    private Tweener<float>? zoomSize;

    /// <summary>Shakes the camera between the weakest (0) and the strongest (1) shake.</summary>
    public void ShakeCamera(float power)
    {
        var p = Math.Clamp(power, 0f, 1f);
        var still = ComfortSettings.ReducedMotion;
        if (shake is not null && p == shakePower && still == shakeStill)
        {
            shake.Restart();
            return;
        }
        var duration = Lerp(minShakeConfig.duration, maxShakeConfig.duration, p);
        // With reduced motion the shake runs with no strength: it draws the same random numbers, so the play that
        // follows (super pulls, spawns) is the same as with full motion.
        var strength = still ? 0f : Lerp(minShakeConfig.strength, maxShakeConfig.strength, p);
        var vibrato = (int)Lerp(minShakeConfig.vibrato, maxShakeConfig.vibrato, p);
        shake = camTransform.ShakePosition(duration, strength, vibrato, randomness, snapping, fadeOut, shakeRandomnessMode)
            .OnComplete(Recentre);
        shakePower = p;
        shakeStill = still;
    }

    /// <summary>The landing's zoom: out to the far point over <paramref name="animDuration"/> seconds and back, at an even pace.</summary>
    public void CameraZoom(float animDuration)
    {
        if (ComfortSettings.ReducedMotion) return;
        if (GameDesign.Config.dontDestroyFishedObject)
        {
            BootCameraZoom();
            return;
        }
        zoomMove ??= camTransform.LocalMoveTo(cameraPos, animDuration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
        zoomMove.Restart();
        zoomMove.ChangeEndValue(cameraPos).SetDuration(animDuration);
        zoomSize ??= camera.OrthoSizeTo(cameraSize, animDuration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
        zoomSize.Restart();
        zoomSize.ChangeEndValue(cameraSize).SetDuration(animDuration);
    }

    /// <summary>The showcase ending of a landing when fished objects stay: a short zoom that does not return.</summary>
    public void BootCameraZoom()
    {
        if (ComfortSettings.ReducedMotion) return;
        camTransform.LocalMoveTo(bootFishedCameraPos, bootZoomTime).SetDelay(bootZoomDelay).SetEase(Ease.InOutSine);
        camera.OrthoSizeTo(bootFishedCameraSize, bootZoomTime).SetDelay(bootZoomDelay).SetEase(Ease.InOutSine);
    }

    /// <summary>Zooms on the angler for <see cref="deZoomTimer"/> seconds; a second call restarts the time.</summary>
    public void ZoomOnPlayer()
    {
        if (ComfortSettings.ReducedMotion) return;
        if (deZoomSequence is { IsRunning: true })
        {
            deZoomTimerElapsed = 0f;
            return;
        }
        deZoomSequence = StartCoroutine(ZoomOnPlayerCo());
    }

    protected override void Awake()
    {
        Instance = this;
        camera = GetComponentInChildren<Camera>(includeInactive: true) ?? throw new InvalidOperationException("the camera rig has no camera");
        camTransform ??= camera.Transform;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IEnumerator ZoomOnPlayerCo()
    {
        var position = camTransform.LocalPosition;
        var size = camera.OrthographicSize;
        camTransform.LocalPosition = upgradeCameraPos;
        camera.OrthographicSize = upgradeCameraSize;
        deZoomTimerElapsed = 0f;
        while (deZoomTimerElapsed < deZoomTimer)
        {
            yield return null;
            deZoomTimerElapsed += Scene.Time.DeltaTime;
        }
        camTransform.LocalPosition = position;
        camera.OrthographicSize = size;
        deZoomSequence = null;
    }

    private void Recentre() => camTransform.LocalPosition = Vector3.Zero;

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;
}
