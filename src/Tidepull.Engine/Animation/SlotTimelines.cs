using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// Keys which attachment a slot shows (by name; null shows nothing). Before the first key the slot is left as it is.
/// Being discrete, it takes effect only when applied with an alpha of at least one half: halfway through a mix.
/// </summary>
internal sealed class AttachmentTimeline(int slotIndex, float[] times, string?[] names) : Timeline(AnimatedProperty.SlotAttachment, slotIndex)
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha < 0.5f) return;
        var key = KeyedCurve.LastKeyAtOrBefore(times, time);
        if (key >= 0) skeleton.SlotAt(TargetIndex).SetAttachment(names[key]);
    }
}

/// <summary>Keys a slot's colour (red, green, blue, alpha), replacing its setup colour.</summary>
internal sealed class ColorTimeline(int slotIndex, KeyedCurve curve) : Timeline(AnimatedProperty.SlotColor, slotIndex)
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var slot = skeleton.SlotAt(TargetIndex);
        curve.Locate(time, out var key, out var next, out var progress);
        var keyed = Color.Lerp(KeyColor(key), KeyColor(next), progress);
        slot.Color = Color.Lerp(slot.Color, keyed, alpha);
    }

    private Color KeyColor(int key) => new(curve.Value(key, 0), curve.Value(key, 1), curve.Value(key, 2), curve.Value(key, 3));
}
