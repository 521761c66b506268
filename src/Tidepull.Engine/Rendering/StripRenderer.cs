namespace Tidepull.Engine.Rendering;

/// <summary>
/// A renderer the host draws as a band through a run of points, its width and colour running from the start
/// values to the end values along the band. Both colours are multiplied by <see cref="Renderer.Color"/>.
/// </summary>
public abstract class StripRenderer : Renderer
{
    /// <summary>Width at the start of the band, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the end of the band, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The width in world units at <paramref name="t"/> along the band (0 start, 1 end; clamped).</summary>
    public float WidthAt(float t) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(t, 0f, 1f);

    /// <summary>The colour at <paramref name="t"/> along the band (0 start, 1 end; clamped), before the tint.</summary>
    public Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, Math.Clamp(t, 0f, 1f));
}
