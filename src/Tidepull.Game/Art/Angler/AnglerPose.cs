using System.Numerics;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// A body pose, said the way an animator thinks of it: where the hips and the rod hand are, how the body leans and
/// where the rod points. <see cref="PoseSolver"/> turns it into bone rotations, keeping the feet on the deck and the
/// back hand on the rod. Units are world units in the skeleton's space (y up, facing right) and degrees counter-clockwise.
/// </summary>
internal sealed record AnglerPose
{
    /// <summary>The hips moved from their setup place; down bends the knees.</summary>
    public Vector2 Hips { get; init; }

    /// <summary>The hips' turn: positive leans back, away from the water.</summary>
    public float Lean { get; init; }

    /// <summary>The torso's turn on the hips.</summary>
    public float Torso { get; init; }

    /// <summary>How far the chest rises on a breath.</summary>
    public float Chest { get; init; }

    /// <summary>The head's turn on the torso: positive looks up.</summary>
    public float Head { get; init; }

    /// <summary>The centre of the rod hand's fist.</summary>
    public Vector2 Hand { get; init; }

    /// <summary>The direction the rod leaves the fist in: 0 points at the water, 90 straight up.</summary>
    public float Rod { get; init; }

    /// <summary>The turn at each of the rod's two joints: negative bows the tip down, as under a pulling line.</summary>
    public float Bend { get; init; }

    /// <summary>Where the back hand holds the rod, in units along it from the rod hand (negative: on the butt); null lets it hang.</summary>
    public float? Grip { get; init; } = -0.24f;

    /// <summary>The turn of a hanging back arm at the shoulder and at the elbow, used when <see cref="Grip"/> is null.</summary>
    public Vector2 HangingArm { get; init; }

    /// <summary>The pose <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/> (0 to 1).</summary>
    public static AnglerPose Lerp(AnglerPose from, AnglerPose to, float t) => new()
    {
        Hips = Vector2.Lerp(from.Hips, to.Hips, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Torso = float.Lerp(from.Torso, to.Torso, t),
        Chest = float.Lerp(from.Chest, to.Chest, t),
        Head = float.Lerp(from.Head, to.Head, t),
        Hand = Vector2.Lerp(from.Hand, to.Hand, t),
        Rod = float.Lerp(from.Rod, to.Rod, t),
        Bend = float.Lerp(from.Bend, to.Bend, t),
        Grip = from.Grip is { } a && to.Grip is { } b ? float.Lerp(a, b, t) : t < 0.5f ? from.Grip : to.Grip,
        HangingArm = Vector2.Lerp(from.HangingArm, to.HangingArm, t),
    };
}
