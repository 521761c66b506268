using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Textured quads straight into the window library's batch, in drawing coordinates of the virtual screen (top-left
/// origin, y down). Any four corners will do, so rotated, skewed and mirrored pictures need no special case; culling
/// is off for the frame, so mirrored corners still show. Triangles go in as quads with a repeated corner: the batch
/// drops the texture of a run whose kind of primitive changes, so everything stays one kind.
/// </summary>
internal static class Quads
{
    /// <summary>
    /// A quad whose corners are the picture's bottom-left, bottom-right, top-right and top-left (as the picture
    /// sees them, before any mirroring), showing <paramref name="uv"/> of the texture.
    /// </summary>
    public static void Draw(uint textureId, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, UvRect uv, in QuadColor color)
    {
        Begin(textureId, color);
        Vertex(topLeft, uv.U0, uv.V0);
        Vertex(bottomLeft, uv.U0, uv.V1);
        Vertex(bottomRight, uv.U1, uv.V1);
        Vertex(topRight, uv.U1, uv.V0);
        Rlgl.End();
    }

    /// <summary>
    /// Starts a run of quads on one texture (four <see cref="Vertex"/> calls per quad, or <see cref="Triangle"/>),
    /// ended by <see cref="End"/>. The batch flushes itself between whole quads when it fills up.
    /// </summary>
    public static void Begin(uint textureId, in QuadColor color)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(color);
    }

    /// <summary>A triangle inside a run of quads: its last corner twice.</summary>
    public static void Triangle(Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC)
    {
        Vertex(a, uvA.X, uvA.Y);
        Vertex(b, uvB.X, uvB.Y);
        Vertex(c, uvC.X, uvC.Y);
        Vertex(c, uvC.X, uvC.Y);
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
