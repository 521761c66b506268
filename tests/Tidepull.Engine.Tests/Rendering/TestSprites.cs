using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Rendering;

/// <summary>Sprites of a given native size for renderer tests; their picture does not matter here.</summary>
internal static class TestSprites
{
    public static Sprite Make(int width, int height, Vector2? pivot = null, float pixelsPerUnit = 100f) =>
        new("test", VectorDrawing.Create(width, height).Build(), pivot, pixelsPerUnit);
}
