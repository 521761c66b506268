using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down the z axis at its object's position. Viewport points run from (0, 0) at the
/// bottom-left of the screen to (1, 1) at the top-right; screen points are pixels with the origin at the bottom-left.
/// The first camera shown becomes the scene's <see cref="Scene.MainCamera"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The colour the host clears the screen with before drawing.</summary>
    public Color BackgroundColor { get; set; } = Color.FromHex("#8FD3FF");

    public Vector2 ScreenSize => Scene.ScreenSize;
    public float Aspect => ScreenSize.X / ScreenSize.Y;
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The world point at the centre of the view.</summary>
    public Vector2 Center
    {
        get
        {
            var position = Transform.Position;
            return new Vector2(position.X, position.Y);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var center = Center;
        return new Vector3(
            0.5f + (world.X - center.X) / (2f * HalfWidth),
            0.5f + (world.Y - center.Y) / (2f * OrthographicSize),
            world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var center = Center;
        return new Vector3(
            center.X + (viewport.X - 0.5f) * 2f * HalfWidth,
            center.Y + (viewport.Y - 0.5f) * 2f * OrthographicSize,
            viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * ScreenSize.X, viewport.Y * ScreenSize.Y, viewport.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / ScreenSize.X, screen.Y / ScreenSize.Y, screen.Z));

    /// <summary>World units per screen pixel.</summary>
    public float WorldUnitsPerPixel => 2f * OrthographicSize / ScreenSize.Y;
}
