using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Textured quads and triangles straight into the window library's batch, in drawing coordinates of the virtual
/// screen (top-left origin, y down). Any four corners will do, so rotated, skewed and mirrored pictures need no
/// special case; culling is off for the frame, so mirrored corners still show.
/// </summary>
internal static class Quads
{
    /// <summary>
    /// A quad whose corners are the picture's bottom-left, bottom-right, top-right and top-left (as the picture
    /// sees them, before any mirroring), showing <paramref name="uv"/> of the texture.
    /// </summary>
    public static void Draw(uint textureId, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, UvRect uv, in QuadColor color)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(color);
        Vertex(topLeft, uv.U0, uv.V0);
        Vertex(bottomLeft, uv.U0, uv.V1);
        Vertex(bottomRight, uv.U1, uv.V1);
        Vertex(topRight, uv.U1, uv.V0);
        Rlgl.End();
    }

    /// <summary>
    /// Starts a run of primitives on one texture (four <see cref="Vertex"/> calls per quad, three per triangle),
    /// ended by <see cref="End"/>. The batch flushes itself between whole primitives when it fills up.
    /// </summary>
    public static void Begin(uint textureId, DrawMode mode, in QuadColor color)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(mode);
        SetColor(color);
    }

    public static void End()
    {
        Rlgl.End();
    }

    /// <summary>Sets the colour of the vertices that follow; a flash is the shader's business (see <see cref="PremultipliedShader"/>).</summary>
    public static void SetColor(in QuadColor color) => Rlgl.Color4ub(color.R, color.G, color.B, color.A);

    public static void Vertex(Vector2 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}
