using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The colour of drawn vertices: a premultiplied tint, and a flash colour for the shader to add in proportion to
/// the texture's alpha (see <see cref="PremultipliedShader"/>). Together they mix the tinted picture toward the
/// flash colour while keeping its alpha.
/// </summary>
internal readonly record struct QuadColor(byte R, byte G, byte B, byte A, Vector3 Flash)
{
    public static readonly QuadColor White = From(Color.White);

    public bool HasFlash => Flash != Vector3.Zero;

    /// <summary>A plain tint (straight alpha in, premultiplied out).</summary>
    public static QuadColor From(Color tint) => From(tint, Color.White, 0f);

    /// <param name="flashAmount">0 for none to 1 for the flash colour alone, in the shape of the picture.</param>
    public static QuadColor From(Color tint, Color flash, float flashAmount)
    {
        var alpha = Math.Clamp(tint.A, 0f, 1f);
        var keep = 1f - Math.Clamp(flashAmount, 0f, 1f);
        var added = (1f - keep) * alpha;
        return new QuadColor(
            ToByte(Clamp01(tint.R) * keep * alpha), ToByte(Clamp01(tint.G) * keep * alpha), ToByte(Clamp01(tint.B) * keep * alpha), ToByte(alpha),
            new Vector3(Clamp01(flash.R) * added, Clamp01(flash.G) * added, Clamp01(flash.B) * added));
    }

    /// <summary>This colour with its alpha (and so its premultiplied channels) scaled by <paramref name="factor"/> in [0, 1].</summary>
    public QuadColor Fade(float factor)
    {
        var f = Clamp01(factor);
        return new QuadColor(ToByte(R * f / 255f), ToByte(G * f / 255f), ToByte(B * f / 255f), ToByte(A * f / 255f), Flash * f);
    }

    private static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    private static byte ToByte(float channel) => (byte)(Clamp01(channel) * 255f + 0.5f);
}
