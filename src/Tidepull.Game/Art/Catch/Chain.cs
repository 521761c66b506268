using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using Tidepull.Game.Art.Angler;

namespace Tidepull.Game.Art.Catch;

/// <summary>How the segments of a <see cref="Chain"/> are painted.</summary>
/// <param name="Belly">A paler band along the lower side of each segment.</param>
/// <param name="Suckers">Round suckers along one side, as on a tentacle.</param>
/// <param name="SuckersUp">Puts the suckers on the upper side of the segment picture instead of the lower.</param>
/// <param name="Decorate">Draws more on each segment: spots, scales, glowing marks.</param>
internal sealed record ChainStyle(Color Base, Color? Belly = null, Color? Suckers = null, bool SuckersUp = false, Action<VectorDrawingBuilder, ChainSegment>? Decorate = null);

/// <summary>
/// One segment of a chain in its own pixels: it runs from the joint at the origin <see cref="Length"/> pixels in
/// <see cref="Direction"/> (1 toward +x, -1 toward -x), from <see cref="From"/> to <see cref="To"/> pixels in radius.
/// </summary>
internal readonly record struct ChainSegment(int Index, float Length, float From, float To, float Direction)
{
    /// <summary>The point at <paramref name="along"/> (0 at the joint, 1 at the far end) and <paramref name="across"/> (-1 top edge, 1 bottom edge).</summary>
    public Vector2 At(float along, float across) => new(Direction * Length * along, across * Radius(along));

    public float Radius(float along) => From + (To - From) * along;
}

/// <summary>
/// A limb of tapered segments, one bone each, every bone the child of the one before at its far end: a tentacle, a
/// neck, a tail. Its pieces are inked, so in one rig group they join smoothly and bend at every joint.
/// </summary>
internal sealed class Chain
{
    private readonly ChainSegment[] segments;

    private Chain(string[] bones, List<RigPart> parts, ChainSegment[] segments)
    {
        Bones = bones;
        Parts = parts;
        this.segments = segments;
    }

    public string[] Bones { get; }

    /// <summary>
    /// The segments root first, then what is painted over them (bellies, suckers, marks) root first, so that no
    /// segment covers the next one's belly; add more to the list to draw them in the same group.
    /// </summary>
    public List<RigPart> Parts { get; }

    /// <summary>The size of segment <paramref name="index"/> in its bone's pixels, to fit more pieces to it.</summary>
    public ChainSegment Segment(int index) => segments[index];

    /// <summary>
    /// Declares the bones named <paramref name="prefix"/> and an index under <paramref name="parent"/>, the first at
    /// <paramref name="at"/> world units turned <paramref name="rotation"/> degrees, each next one turned by its
    /// <paramref name="bends"/> entry. <paramref name="lengths"/> are world units; <paramref name="radii"/> (one more
    /// than the lengths) are world units at each joint. <paramref name="backward"/> chains run toward the bone's -x, so
    /// that a tail trailing to the left keeps its upper side up.
    /// </summary>
    public static Chain Build(MonsterRig rig, string prefix, string parent, Vector2 at, float rotation,
        IReadOnlyList<float> lengths, IReadOnlyList<float> radii, IReadOnlyList<float> bends, bool backward, ChainStyle style)
    {
        var ppu = CatchInk.PixelsPerUnit;
        var direction = backward ? -1f : 1f;
        var bones = new string[lengths.Count];
        var parts = new List<RigPart>(lengths.Count);
        var overlays = new List<RigPart>(lengths.Count);
        var segments = new ChainSegment[lengths.Count];
        for (var i = 0; i < lengths.Count; i++)
        {
            bones[i] = $"{prefix}{i + 1}";
            if (i == 0) rig.Bone(bones[i], parent, at.X, at.Y, rotation);
            else rig.Bone(bones[i], bones[i - 1], direction * lengths[i - 1], 0f, bends[i]);
            var segment = segments[i] = new ChainSegment(i, lengths[i] * ppu, radii[i] * ppu, radii[i + 1] * ppu, direction);
            parts.Add(Piece(rig.Name, bones[i], segment, style));
            if (style.Belly is not null || style.Suckers is not null || style.Decorate is not null) overlays.Add(Overlay(rig.Name, bones[i], segment, style));
        }
        parts.AddRange(overlays);
        return new Chain(bones, parts, segments);
    }

    private static RigPart Piece(string monster, string bone, ChainSegment segment, ChainStyle style)
    {
        var (back, reach, ahead) = Extent(segment);
        return RigPart.Inked(monster, bone, bone, back, reach, ahead, reach, p => Capsule(p, segment, 1f, 0f), Shading(style.Base, reach)) with { Hull = Hull(segment) };
    }

    /// <summary>The two end circles cover the whole segment.</summary>
    private static HullCircle[] Hull(ChainSegment segment) =>
        [new(Vector2.Zero, segment.From), new(new Vector2(segment.Direction * segment.Length, 0f), segment.To)];

    private static RigPart Overlay(string monster, string bone, ChainSegment segment, ChainStyle style)
    {
        var (back, reach, ahead) = Extent(segment);
        return RigPart.Plain(monster, bone + "/over", bone, back + 2f, reach + 2f, ahead + 2f, reach + 2f, b =>
        {
            if (style.Belly is { } belly) b.Path(p => Capsule(p, segment, 0.55f, 0.42f), Paint.Filled(Shading(belly, reach)));
            if (style.Suckers is { } sucker)
            {
                var side = style.SuckersUp ? -1f : 1f;
                var count = Math.Max(1, (int)(segment.Length / (segment.From * 0.9f + 4f)));
                for (var k = 0; k < count; k++)
                {
                    var along = (k + 0.5f) / count;
                    var radius = segment.Radius(along);
                    b.Circle(segment.At(along, side * 0.62f), radius * 0.26f + 0.6f, new Paint(sucker, new Stroke(Palette.Shadow(Palette.Shadow(sucker)), 2f)));
                }
            }
            style.Decorate?.Invoke(b, segment);
        }) with { Hull = Hull(segment) };
    }

    /// <summary>How far a segment's picture reaches behind its joint, across and ahead, in pixels.</summary>
    private static (float Back, float Across, float Ahead) Extent(ChainSegment segment)
    {
        var across = Math.Max(segment.From, segment.To);
        return segment.Direction < 0f ? (segment.Length + segment.To, across, segment.From) : (segment.From, across, segment.Length + segment.To);
    }

    /// <summary>Lit along the top of the picture, the shadow tone along the bottom.</summary>
    private static Fill Shading(Color color, float across) => Toon.TwoTone(color, new Vector2(0, -across), new Vector2(0, across), 0.6f);

    /// <summary>
    /// A tapered capsule: both end circles and the band of their outer tangents, as one outline. <paramref name="scale"/>
    /// shrinks the radii and <paramref name="drop"/> moves it down by that share of each radius, for the belly inside it.
    /// </summary>
    private static void Capsule(PathBuilder p, ChainSegment segment, float scale, float drop)
    {
        var r0 = segment.From * scale;
        var r1 = segment.To * scale;
        var c0 = new Vector2(0, segment.From * drop);
        var c1 = new Vector2(segment.Direction * segment.Length, segment.To * drop);
        var axis = c1 - c0;
        var length = axis.Length();
        var u = axis / length;
        var across = new Vector2(-u.Y, u.X);
        var cos = Math.Clamp((r0 - r1) / length, -1f, 1f);
        var sin = MathF.Sqrt(1f - cos * cos);
        // The tangent points sit off the axis on either side; which side is up the canvas depends on the way the chain runs.
        var up = cos * u - sin * across;
        var down = cos * u + sin * across;
        p.Circle(c0, r0).Circle(c1, r1);
        // Trace the band clockwise on screen whichever way the chain runs, so that it joins the circles under the non-zero rule.
        var (leftUp, leftDown, rightUp, rightDown) = segment.Direction > 0f
            ? (c0 + r0 * up, c0 + r0 * down, c1 + r1 * up, c1 + r1 * down)
            : (c1 + r1 * down, c1 + r1 * up, c0 + r0 * down, c0 + r0 * up);
        p.Polygon([leftUp, rightUp, rightDown, leftDown]);
    }
}
