using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using A = Tidepull.Game.Art.Angler.AnglerAttachments;
using R = Tidepull.Game.Art.Angler.AnglerRig;

namespace Tidepull.Game.Art.Angler;

/// <summary>
/// The face track: every face loops and keys only the face's bones and slots, so it plays over any body animation.
/// Brow turns are given for the near brow (positive drops its inner end, a frown); the far brow turns the other way.
/// </summary>
internal static class FaceExpressions
{
    public static void Add(SkeletonBuilder builder)
    {
        builder.Animation(AnglerArt.FaceIdle, 4f, keys =>
        {
            Eyes(keys, 0f, A.EyeOpen);
            Eyes(keys, 2.2f, A.EyeClosed);
            Eyes(keys, 2.32f, A.EyeOpen);
            keys.Attachment(R.Mouth, 0f, A.MouthSmile);
            Brows(keys, 0f, 0f, 0f);
            Brows(keys, 2f, 0.015f, -3f);
            Brows(keys, 4f, 0f, 0f);
        });
        builder.Animation(AnglerArt.FaceStress1, 1.2f, keys =>
        {
            Eyes(keys, 0f, A.EyeFocus);
            keys.Attachment(R.Mouth, 0f, A.MouthTight);
            Brows(keys, 0f, -0.02f, 16f);
            Brows(keys, 0.6f, -0.03f, 19f);
            Brows(keys, 1.2f, -0.02f, 16f);
            keys.Scale(R.Mouth, 0f, 1f, 1f).Scale(R.Mouth, 0.6f, 0.85f, 1f).Scale(R.Mouth, 1.2f, 1f, 1f);
        });
        builder.Animation(AnglerArt.FaceStress2, 0.5f, keys =>
        {
            Eyes(keys, 0f, A.EyeFocus);
            keys.Attachment(R.Mouth, 0f, A.MouthGrit);
            Brows(keys, 0f, -0.035f, 26f);
            Brows(keys, 0.5f, -0.035f, 26f);
            Jitter(keys, R.Mouth, 0.5f, 0.008f);
            keys.Scale(R.EyeBack, 0f, 1f, 0.85f).Scale(R.EyeFront, 0f, 1f, 0.85f);
        });
        builder.Animation(AnglerArt.FaceStress3, 0.8f, keys =>
        {
            Eyes(keys, 0f, A.EyeSqueeze);
            keys.Attachment(R.Mouth, 0f, A.MouthGrit);
            keys.Attachment(R.Cheeks, 0f, A.Blush);
            Brows(keys, 0f, -0.03f, 30f);
            Brows(keys, 0.8f, -0.03f, 30f);
            Jitter(keys, R.Mouth, 0.8f, 0.012f);
            Drip(keys, R.Sweat1, 0.05f, 0.8f);
            Drip(keys, R.Sweat2, 0.35f, 0.8f);
        });
        builder.Animation(AnglerArt.FaceCooldown, 1.2f, keys =>
        {
            Eyes(keys, 0f, A.EyeSpiral);
            keys.Attachment(R.Mouth, 0f, A.MouthPant);
            Brows(keys, 0f, 0.02f, -16f);
            // The spirals spin, in thirds of a turn so that each step goes the intended way round.
            for (var step = 0; step <= 3; step++)
            {
                keys.Rotate(R.EyeBack, step * 0.4f, -120f * step);
                keys.Rotate(R.EyeFront, step * 0.4f, -120f * step);
            }
            // Panting in time with the body's breaths.
            keys.Scale(R.Mouth, 0f, 1f, 0.8f).Scale(R.Mouth, 0.3f, 1.05f, 1.2f).Scale(R.Mouth, 0.6f, 1f, 0.8f)
                .Scale(R.Mouth, 0.9f, 1.05f, 1.2f).Scale(R.Mouth, 1.2f, 1f, 0.8f);
            Drip(keys, R.Sweat1, 0.2f, 1.2f);
        });
        builder.Animation(AnglerArt.FaceHappy, 0.8f, keys =>
        {
            Eyes(keys, 0f, A.EyeHappy);
            keys.Attachment(R.Mouth, 0f, A.MouthBeam);
            keys.Attachment(R.Cheeks, 0f, A.Blush);
            Brows(keys, 0f, 0.04f, -6f);
            Brows(keys, 0.4f, 0.055f, -8f);
            Brows(keys, 0.8f, 0.04f, -6f);
            foreach (var bone in new[] { R.EyeBack, R.EyeFront, R.Mouth })
                keys.Translate(bone, 0f, 0f, 0f, Interpolation.EaseOut).Translate(bone, 0.4f, 0f, 0.015f, Interpolation.EaseIn).Translate(bone, 0.8f, 0f, 0f);
        });
        builder.Animation(AnglerArt.FaceSad, 3f, keys =>
        {
            Eyes(keys, 0f, A.EyeSad);
            keys.Attachment(R.Mouth, 0f, A.MouthFrown);
            Brows(keys, 0f, 0.01f, -20f);
            Brows(keys, 1.5f, 0f, -24f);
            Brows(keys, 3f, 0.01f, -20f);
            foreach (var bone in new[] { R.EyeBack, R.EyeFront, R.Mouth })
                keys.Translate(bone, 0f, 0f, 0f).Translate(bone, 1.5f, 0f, -0.012f).Translate(bone, 3f, 0f, 0f);
        });
    }

    private static void Eyes(AnimationBuilder keys, float time, string attachment) =>
        keys.Attachment(R.EyeBack, time, attachment).Attachment(R.EyeFront, time, attachment);

    /// <summary>Both brows raised by <paramref name="lift"/> units and tilted by <paramref name="frown"/> degrees, mirrored.</summary>
    private static void Brows(AnimationBuilder keys, float time, float lift, float frown) =>
        keys.Translate(R.BrowBack, time, 0f, lift).Rotate(R.BrowBack, time, -frown)
            .Translate(R.BrowFront, time, 0f, lift).Rotate(R.BrowFront, time, frown);

    /// <summary>A fast shake of a clenched feature, back where it started at the end of the loop.</summary>
    private static void Jitter(AnimationBuilder keys, string bone, float duration, float size)
    {
        keys.Translate(bone, 0f, 0f, 0f).Translate(bone, duration * 0.25f, size, 0f).Translate(bone, duration * 0.5f, 0f, size * 0.5f)
            .Translate(bone, duration * 0.75f, -size, 0f).Translate(bone, duration, 0f, 0f);
    }

    /// <summary>A drop that appears at <paramref name="start"/> seconds, runs down and fades, then goes back unseen for the next loop.</summary>
    private static void Drip(AnimationBuilder keys, string slot, float start, float duration)
    {
        var end = duration - 0.05f;
        keys.Attachment(slot, 0f, A.SweatDrop);
        keys.Color(slot, 0f, Color.White.WithAlpha(0f), Interpolation.Stepped).Color(slot, start, Color.White, Interpolation.Linear)
            .Color(slot, end, Color.White.WithAlpha(0f)).Color(slot, duration, Color.White.WithAlpha(0f));
        keys.Translate(slot, 0f, 0f, 0f, Interpolation.Stepped).Translate(slot, start, 0f, 0f, Interpolation.EaseIn)
            .Translate(slot, end, 0f, -0.16f, Interpolation.Stepped).Translate(slot, duration, 0f, 0f);
    }
}
