using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// One piece of a monster on one bone, drawn in pixels around the bone's origin (the bone's x axis to the right, its
/// y axis up the canvas). An inked piece comes as two sprites: the navy silhouette, a little larger, which the rig
/// draws behind its whole group, and the coloured piece without an outline, so that pieces of one group join
/// without seams.
/// </summary>
internal sealed record RigPart(string Name, string Bone, Sprite Fill, Sprite? Ink)
{
    /// <summary>How much bigger the piece is drawn on its bone than its pixels, outline included.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>
    /// Circles (pixels around the bone, y down) that together cover what the piece draws, outline excluded, so that a
    /// turned piece does not stretch the body sprite's canvas by its corners; null uses the corners of its canvas.
    /// </summary>
    public IReadOnlyList<HullCircle>? Hull { get; init; }

    /// <summary>A piece whose outline is its silhouette, painted with <paramref name="fill"/> and then <paramref name="details"/> (kept inside it).</summary>
    public static RigPart Inked(string monster, string name, string bone, float left, float up, float right, float down,
        Action<PathBuilder> silhouette, Fill fill, Action<VectorDrawingBuilder>? details = null)
    {
        // Both sprites keep a little room beyond the silhouette for the soft edge (and the ink for its outline).
        const float room = 2f;
        var ink = CatchInk.Ink.Width + room;
        left += room;
        up += room;
        right += room;
        down += room;
        var inkSprite = CatchInk.Piece($"{monster}/{name}/ink", left + ink, up + ink, right + ink, down + ink,
            b => b.Path(silhouette, new Paint(Palette.Outline, new Stroke(Palette.Outline, CatchInk.Ink.Width * 2f))));
        var fillSprite = CatchInk.Piece($"{monster}/{name}", left, up, right, down, b =>
        {
            b.Path(silhouette, Paint.Filled(fill));
            details?.Invoke(b);
        });
        return new RigPart(name, bone, fillSprite, inkSprite);
    }

    /// <summary>A piece that draws its own outlines, if any (eyes, glows, a lure).</summary>
    public static RigPart Plain(string monster, string name, string bone, float left, float up, float right, float down, Action<VectorDrawingBuilder> draw) =>
        new(name, bone, CatchInk.Piece($"{monster}/{name}", left, up, right, down, draw), null);
}

/// <summary>A circle of <see cref="Radius"/> pixels at <see cref="Center"/>, pixels around a piece's bone with y down.</summary>
internal readonly record struct HullCircle(Vector2 Center, float Radius);
