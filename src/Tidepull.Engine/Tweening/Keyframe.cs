namespace Tidepull.Engine.Tweening;

/// <summary>
/// A point of an <see cref="AnimationCurve"/>: the curve has <paramref name="Value"/> at <paramref name="Time"/>, and
/// slopes (value per unit of time) <paramref name="InTangent"/> arriving and <paramref name="OutTangent"/> leaving.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
