using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Catch;

/// <summary>
/// Builds a monster: bones in world units with the origin at the hook point, groups of <see cref="RigPart"/>s back to
/// front (each group's ink silhouettes first, then its coloured pieces, all under the group's tint), the eyes, and the
/// looping <see cref="Swim"/> animation. The flat body sprite is the same pieces laid out in the setup pose.
/// </summary>
internal sealed class MonsterRig(string name)
{
    public const string Swim = "swim";

    /// <summary>The bone placed on the middle of the eyes, turned to sit level in the setup pose.</summary>
    public const string EyesBone = "eyes";

    private readonly SkeletonBuilder skeleton = new(name);
    private readonly Dictionary<string, (string? Parent, float Rotation)> bones = [];
    private readonly List<(IReadOnlyList<RigPart> Parts, Color Tint)> groups = [];
    private (float Radius, Vector2[] Eyes)? eyes;

    public string Name => name;

    /// <summary>Adds a bone at (<paramref name="x"/>, <paramref name="y"/>) world units from its parent, turned <paramref name="rotation"/> degrees counter-clockwise.</summary>
    public MonsterRig Bone(string bone, string? parent, float x, float y, float rotation = 0f)
    {
        skeleton.Bone(bone, parent, x, y, rotation);
        bones.Add(bone, (parent, rotation));
        return this;
    }

    /// <summary>Adds a group of pieces in front of those so far; <paramref name="tint"/> shades the whole group (the far side of a body).</summary>
    public MonsterRig Group(IReadOnlyList<RigPart> parts, Color? tint = null)
    {
        groups.Add((parts, tint ?? Color.White));
        return this;
    }

    /// <summary>
    /// Declares the eyes a piece on <paramref name="bone"/> draws, at <paramref name="centers"/> pixels from that bone (y
    /// down the piece), all of <paramref name="radius"/> pixels, in a piece drawn <paramref name="scale"/> times its
    /// size: the dead eyes cover them, and the <see cref="EyesBone"/> sits between them.
    /// </summary>
    public MonsterRig Eyes(string bone, float radius, IReadOnlyList<Vector2> centers, float scale = 1f)
    {
        if (scale != 1f)
        {
            var scaled = new Vector2[centers.Count];
            for (var i = 0; i < scaled.Length; i++) scaled[i] = centers[i] * scale;
            centers = scaled;
            radius *= scale;
        }
        var middle = Bounds.Enclosing([.. centers]).Center;
        var level = -WorldRotation(bone);
        var around = new Vector2[centers.Count];
        // The eye bone is level while the bone may be turned: re-express the eyes in the eye bone's frame (y up), then as pixels y down.
        for (var i = 0; i < around.Length; i++)
        {
            var offset = Vector2.Transform(Up(centers[i] - middle), Matrix3x2.CreateRotation(float.DegreesToRadians(-level)));
            around[i] = new Vector2(offset.X, -offset.Y) * CatchInk.PixelsPerUnit;
        }
        Bone(EyesBone, bone, middle.X / CatchInk.PixelsPerUnit, -middle.Y / CatchInk.PixelsPerUnit, level);
        eyes = (radius, around);
        return this;
    }

    /// <summary>Declares the slots and the skin, keys the swim animation (<paramref name="duration"/> seconds, looping) and lays out the body sprite.</summary>
    public CatchDrawing Build(CatchHold hold, float duration, Action<AnimationBuilder> swim)
    {
        foreach (var (parts, tint) in groups)
        {
            foreach (var part in parts) if (part.Ink is not null) skeleton.Slot(part.Name + "/ink", part.Bone, part.Name + "/ink", tint);
            foreach (var part in parts) skeleton.Slot(part.Name, part.Bone, part.Name, tint);
        }
        skeleton.Skin(Skin.DefaultName, skin =>
        {
            foreach (var (parts, _) in groups)
            {
                foreach (var part in parts)
                {
                    if (part.Ink is { } ink) skin.Region(part.Name + "/ink", part.Name + "/ink", ink, scaleX: part.Scale, scaleY: part.Scale);
                    skin.Region(part.Name, part.Name, part.Fill, scaleX: part.Scale, scaleY: part.Scale);
                }
            }
        });
        skeleton.Animation(Swim, duration, swim);
        var data = skeleton.Build();
        var setup = new Skeleton(data);
        return new CatchDrawing(hold, Flatten(name, setup, Hulls()), DeadEyes(setup), new CatchSkeleton(data, Swim));
    }

    /// <summary>The hulls of the pieces that have one by slot, grown by the room around the fill and by the outline around the ink.</summary>
    private Dictionary<string, HullCircle[]> Hulls()
    {
        var hulls = new Dictionary<string, HullCircle[]>();
        foreach (var (parts, _) in groups)
        {
            foreach (var part in parts)
            {
                if (part.Hull is not { } hull) continue;
                hulls[part.Name] = Grown(hull, 2f);
                if (part.Ink is not null) hulls[part.Name + "/ink"] = Grown(hull, 2f + CatchInk.Ink.Width);
            }
        }
        return hulls;
    }

    private static HullCircle[] Grown(IReadOnlyList<HullCircle> hull, float by)
    {
        var grown = new HullCircle[hull.Count];
        for (var i = 0; i < grown.Length; i++) grown[i] = hull[i] with { Radius = hull[i].Radius + by };
        return grown;
    }

    private CatchEyes? DeadEyes(Skeleton setup)
    {
        if (eyes is not { } declared) return null;
        var plain = CatchInk.DeadEyes(name, declared.Radius, declared.Eyes);
        var bone = setup.FindBone(EyesBone)!;
        return new CatchEyes(plain.Sprite, Vector2.Transform(plain.Offset, bone.WorldMatrix), EyesBone);
    }

    private float WorldRotation(string bone)
    {
        var degrees = 0f;
        for (string? at = bone; at is not null; at = bones[at].Parent) degrees += bones[at].Rotation;
        return degrees;
    }

    private static Vector2 Up(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / CatchInk.PixelsPerUnit;

    /// <summary>
    /// Every shown attachment of the setup pose painted into one drawing, the skeleton's origin at the pivot, on a canvas
    /// that holds the pieces' hulls, or their canvases where they have none.
    /// </summary>
    private static Sprite Flatten(string name, Skeleton setup, Dictionary<string, HullCircle[]> hulls)
    {
        const float margin = 2f;
        var placed = new List<(Sprite Image, Matrix3x2 ToSkeleton, Color Tint)>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in setup.DrawOrder)
        {
            if (slot.Attachment is not { } attachment) continue;
            var image = attachment.Image;
            var toSkeleton = FromPixels(image) * attachment.LocalMatrix * slot.Bone.WorldMatrix;
            placed.Add((image, toSkeleton, slot.Color * attachment.Color));
            if (hulls.TryGetValue(slot.Data.Name, out var hull))
            {
                var fromBone = Matrix3x2.CreateScale(1f / image.PixelsPerUnit, -1f / image.PixelsPerUnit) * attachment.LocalMatrix * slot.Bone.WorldMatrix;
                var scale = MathF.Sqrt(MathF.Abs(fromBone.GetDeterminant()));
                foreach (var circle in hull)
                {
                    var at = Vector2.Transform(circle.Center, fromBone);
                    var reach = new Vector2(circle.Radius * scale);
                    min = Vector2.Min(min, at - reach);
                    max = Vector2.Max(max, at + reach);
                }
                continue;
            }
            foreach (var corner in new Vector2[] { new(0, 0), new(image.Width, 0), new(0, image.Height), new(image.Width, image.Height) })
            {
                var at = Vector2.Transform(corner, toSkeleton);
                min = Vector2.Min(min, at);
                max = Vector2.Max(max, at);
            }
        }
        var ppu = CatchInk.PixelsPerUnit;
        var left = -min.X * ppu + margin;
        var top = max.Y * ppu + margin;
        var width = (int)MathF.Ceiling(left + max.X * ppu + margin);
        var height = (int)MathF.Ceiling(top - min.Y * ppu + margin);
        var toCanvas = Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(left, top);
        var body = VectorDrawing.Create(width, height);
        foreach (var (image, toSkeleton, tint) in placed)
        {
            foreach (var shape in image.Drawing.Shapes) body.Path(shape.Path, Tinted(shape.Paint, tint), shape.Transform * toSkeleton * toCanvas);
        }
        return new Sprite(name, body.Build(), new Vector2(left / width, 1f - top / height), ppu);
    }

    /// <summary>Maps a sprite's pixels (y down) into its attachment's space: world units around the pivot, y up.</summary>
    private static Matrix3x2 FromPixels(Sprite sprite)
    {
        var ppu = sprite.PixelsPerUnit;
        return Matrix3x2.CreateScale(1f / ppu, -1f / ppu) * Matrix3x2.CreateTranslation(-sprite.Pivot.X * sprite.Width / ppu, (1f - sprite.Pivot.Y) * sprite.Height / ppu);
    }

    private static Paint Tinted(Paint paint, Color tint)
    {
        if (tint == Color.White) return paint;
        var fill = paint.Fill switch
        {
            SolidFill solid => Fill.Solid(solid.Color * tint),
            LinearGradient linear => Fill.Linear(linear.Start, linear.End, Stops(linear, tint)),
            RadialGradient radial => Fill.Radial(radial.Center, radial.Radius, Stops(radial, tint)),
            _ => paint.Fill,
        };
        var stroke = paint.Stroke is { } s ? new Stroke(s.Color * tint, s.Width) : null;
        return paint with { Fill = fill, Stroke = stroke };
    }

    private static GradientStop[] Stops(Gradient gradient, Color tint)
    {
        var stops = new GradientStop[gradient.Stops.Count];
        for (var i = 0; i < stops.Length; i++) stops[i] = gradient.Stops[i] with { Color = gradient.Stops[i].Color * tint };
        return stops;
    }
}
