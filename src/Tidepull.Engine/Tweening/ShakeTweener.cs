using System.Numerics;
using Tidepull.Engine.Platform;

namespace Tidepull.Engine.Tweening;

/// <summary>
/// A tween that shakes a position about where it is when the tween starts, and puts it back there exactly at the end.
/// The shake is a chain of straight swings, <c>vibrato</c> per second: each swing reaches out from the start by the
/// strength (per axis: x and y along a direction in the plane, z alternating sides) and then turns roughly back, by
/// up to <c>randomness</c> degrees off straight back (see <see cref="ShakeRandomnessMode"/>). With fade-out the swings
/// shrink evenly to nothing. The random numbers come from the given <see cref="GameRandom"/>, drawn when the tween
/// starts, so a seeded scene shakes the same way every run. The default ease is <see cref="Ease.Linear"/> (over time).
/// Create one with <see cref="Tween.Shake"/>.
/// </summary>
public sealed class ShakeTweener : Tween
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly GameRandom random;
    private readonly Vector3 strength;
    private readonly float randomness;
    private readonly bool snapping;
    private readonly bool fadeOut;
    private readonly ShakeRandomnessMode mode;
    /// <summary>The offsets from the start that the swings reach, with none at both ends.</summary>
    private readonly Vector3[] offsets;
    private Vector3 start;

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, GameRandom random,
        float vibrato, float randomness, bool snapping, bool fadeOut, ShakeRandomnessMode mode) : base(duration, Ease.Linear)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.random = random ?? throw new ArgumentNullException(nameof(random));
        this.strength = strength;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.snapping = snapping;
        this.fadeOut = fadeOut;
        this.mode = mode;
        var swings = Math.Max(1, (int)MathF.Round(duration * vibrato));
        offsets = new Vector3[swings + 2];
    }

    /// <summary>The position the shake is about, read when it starts.</summary>
    public Vector3 StartValue => start;

    private protected override void OnBegin()
    {
        start = getter();
        var swings = offsets.Length - 2;
        var angle = random.Range(0f, 360f);
        for (var i = 1; i <= swings; i++)
        {
            if (i > 1) angle += 180f + Turn(i);
            var fade = fadeOut ? 1f - (i - 1f) / swings : 1f;
            var depth = (i & 1) == 1 ? 1f : -1f;
            if (mode == ShakeRandomnessMode.Full) depth *= random.Value;
            var radians = angle * DegreesToRadians;
            offsets[i] = new Vector3(MathF.Cos(radians) * strength.X, MathF.Sin(radians) * strength.Y, depth * strength.Z) * fade;
        }
    }

    private protected override void Render(float playhead, int playIndex)
    {
        var progress = Progress(playhead);
        if (progress <= 0f || progress >= 1f)
        {
            setter(start);
            return;
        }
        var along = progress * (offsets.Length - 1);
        var index = (int)along;
        var offset = Vector3.Lerp(offsets[index], offsets[index + 1], along - index);
        var position = start + offset;
        setter(snapping ? new Vector3(MathF.Round(position.X), MathF.Round(position.Y), MathF.Round(position.Z)) : position);
    }

    /// <summary>How far swing <paramref name="swing"/> turns off straight back, in degrees.</summary>
    private float Turn(int swing)
    {
        if (mode == ShakeRandomnessMode.Full) return random.Range(-randomness, randomness);
        var side = (swing & 1) == 1 ? 1f : -1f;
        return side * random.Range(0f, randomness);
    }
}
