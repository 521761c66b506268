/*
 * Builds, scales, mixes and multiplies colours held as four floats, returning a new value each
 * time. Only Shade clamps its result; the constructor, WithAlpha, Lerp and the product keep
 * whatever range their inputs give.
 */
using System.Globalization;

namespace Tidepull.Engine.Rendering;

/// <summary>A colour with straight (not premultiplied) alpha, each channel in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static Color FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.StartsWith('#') ? hex.AsSpan(1) : hex.AsSpan();
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA");
        // Six digits gain an opaque alpha byte, so both forms unpack alike: 8FD3FF becomes
        // 8FD3FFFF, whose red is 143 / 255, about 0.56.
        if (digits.Length == 6) bits = (bits << 8) | 0xFF;
        return new Color(((bits >> 24) & 0xFF) / 255f, ((bits >> 16) & 0xFF) / 255f, ((bits >> 8) & 0xFF) / 255f, (bits & 0xFF) / 255f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the colour channels (not alpha) by <paramref name="factor"/>; 0.85 gives the shadow tone.</summary>
    public Color Shade(float factor) => new(Math.Clamp(R * factor, 0f, 1f), Math.Clamp(G * factor, 0f, 1f), Math.Clamp(B * factor, 0f, 1f), A);

    /// <summary>
    /// A t outside [0, 1] extrapolates; ColorGradient passes only fractions between its keys.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Alpha is multiplied too, so white changes nothing and a tint with alpha 0.5 halves the
    /// other's alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
