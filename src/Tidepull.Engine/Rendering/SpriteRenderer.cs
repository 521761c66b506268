using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Rendering.Sprite"/> at its object's transform: the sprite's pivot sits on the object's position,
/// one world unit spans <see cref="Sprite.PixelsPerUnit"/> native pixels, and the transform turns and scales it.
/// The host tints it with <see cref="Renderer.Color"/> and then mixes the colour toward <see cref="FlashColor"/>.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The material name under which tweens drive <see cref="FlashAmount"/>.</summary>
    public const string FlashAmountName = "_FlashAmount";

    private float flashAmount;

    /// <summary>The image drawn; nothing is drawn while null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the image left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the image top to bottom about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>
    /// How far, in [0, 1], the host mixes each drawn colour (after the tint) toward <see cref="FlashColor"/>, keeping
    /// its alpha: 0 draws the sprite as it is, 1 fills its shape with the flash colour. Values outside are clamped.
    /// </summary>
    public float FlashAmount
    {
        get => flashAmount;
        set => flashAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The colour a flash mixes toward; only its red, green and blue are used.</summary>
    public Color FlashColor { get; set; } = Color.White;

    /// <summary>The unscaled size of the sprite in world units (native size over pixels per unit); zero without a sprite.</summary>
    public Vector2 SpriteWorldSize => Sprite is { } sprite ? new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit : Vector2.Zero;

    /// <summary>The world-space box around the drawn sprite, after pivot, flips, rotation and scale.</summary>
    public Bounds Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetWorldCorners(corners);
            return Bounds.Enclosing(corners);
        }
    }

    /// <summary>
    /// Writes the world positions of the image's own bottom-left, bottom-right, top-right and top-left corners, in
    /// that order, into the first four entries of <paramref name="corners"/>. Flips are already applied (a sprite
    /// flipped in x has its bottom-left corner on the right), so the host maps the texture's corners onto these
    /// points. Without a sprite all four are the object's position.
    /// </summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("room for four corners is needed", nameof(corners));
        var matrix = Transform.LocalToWorldMatrix;
        var size = SpriteWorldSize;
        var pivot = Sprite?.Pivot ?? Vector2.Zero;
        var min = -pivot * size;
        var max = min + size;
        var mirror = new Vector2(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        corners[0] = Vector2.Transform(new Vector2(min.X, min.Y) * mirror, matrix);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y) * mirror, matrix);
        corners[2] = Vector2.Transform(new Vector2(max.X, max.Y) * mirror, matrix);
        corners[3] = Vector2.Transform(new Vector2(min.X, max.Y) * mirror, matrix);
    }

    protected override bool TrySetKnownMaterialFloat(string name, float value)
    {
        if (!string.Equals(name, FlashAmountName, StringComparison.Ordinal)) return false;
        FlashAmount = value;
        return true;
    }

    protected override bool TryGetKnownMaterialFloat(string name, out float value)
    {
        var known = string.Equals(name, FlashAmountName, StringComparison.Ordinal);
        value = known ? FlashAmount : 0f;
        return known;
    }
}
