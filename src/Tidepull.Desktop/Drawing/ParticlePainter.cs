using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Draws the live particles of a system, oldest first, each as its sprite (its longer side the particle's size) or
/// a soft dot (the size its diameter), turned by the particle's rotation and tinted by its colour and the renderer's.
/// </summary>
internal static class ParticlePainter
{
    public static void Draw(ParticleSystem system, DrawContext context)
    {
        var particles = system.Particles;
        if (particles.Length == 0) return;
        var texture = system.Sprite is { } sprite ? context.Textures.Get(sprite) : context.SoftDot;
        var longer = MathF.Max(texture.Width, texture.Height);
        // Half extents of a particle of size 1, in the image's proportions.
        var halfWidth = 0.5f * texture.Width / longer;
        var halfHeight = 0.5f * texture.Height / longer;
        var toDrawing = system.ParticleToWorld * context.WorldToDrawing;
        var tint = system.Color;

        Quads.Begin(texture.Texture.Id, QuadColor.White);
        foreach (ref readonly var particle in particles)
        {
            var turn = particle.Rotation * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(turn);
            var size = particle.Size;
            var center = Vector2.Transform(particle.Position, toDrawing);
            // The image's own right and up half-axes, turned, then carried to the screen.
            var across = Vector2.TransformNormal(new Vector2(cos, sin) * (halfWidth * size), toDrawing);
            var up = Vector2.TransformNormal(new Vector2(-sin, cos) * (halfHeight * size), toDrawing);
            var grownAcross = across * (1f + 2f * texture.PadX);
            var grownUp = up * (1f + 2f * texture.PadY);
            Quads.SetColor(QuadColor.From(particle.Color * tint));
            Quads.Vertex(center - grownAcross + grownUp, 0f, 0f);
            Quads.Vertex(center - grownAcross - grownUp, 0f, 1f);
            Quads.Vertex(center + grownAcross - grownUp, 1f, 1f);
            Quads.Vertex(center + grownAcross + grownUp, 1f, 0f);
        }
        Quads.End();
    }
}
