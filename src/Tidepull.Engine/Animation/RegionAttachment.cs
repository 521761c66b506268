using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// A sprite placed relative to its slot's bone. The placement is in world units and degrees counter-clockwise;
/// the sprite's pivot sits at the placed origin and its size is its pixels divided by its pixels per unit.
/// </summary>
public sealed class RegionAttachment
{
    public RegionAttachment(string name, Sprite image, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f, Color? color = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(image);
        Name = name;
        Image = image;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Color = color ?? Color.White;
        LocalMatrix = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(Degrees.ToRadians(rotation)) * Matrix3x2.CreateTranslation(x, y);
    }

    public string Name { get; }

    /// <summary>The picture to draw: a Rendering.Sprite. Held untyped until that type is on the main line.</summary>
    public Sprite Image { get; }

    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }

    /// <summary>Multiplies the slot colour.</summary>
    public Color Color { get; }

    /// <summary>Maps the attachment's space (the sprite's pivot at the origin) into its bone's space, for row vectors.</summary>
    public Matrix3x2 LocalMatrix { get; }

    public override string ToString() => $"Region '{Name}'";
}
