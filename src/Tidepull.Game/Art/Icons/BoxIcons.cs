/*
 * Pairs each box name with a function that paints it. The three share Box, which draws the chest,
 * badge and sparkle, and differ only in lid colour and in the emblem callback they pass.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;
using static Tidepull.Game.Art.Icons.IconPaint;
using static Tidepull.Game.Art.Icons.IconShapes;

namespace Tidepull.Game.Art.Icons;

/// <summary>Treasure boxes that hold a random equippable, each lidded in its own colour and stamped with its category.</summary>
internal static class BoxIcons
{
    public static readonly IconEntry[] Entries =
    [
        new("boxes/rod-box", b => Box(b, Color.FromHex("#42A5F5"), (e, at) => RodEmblem(e, at, 40, Palette.Primary))),
        new("boxes/costume-box", b => Box(b, Color.FromHex("#FF6F91"), (e, at) => ShirtEmblem(e, at, 36, Palette.Secondary))),
        new("boxes/relic-box", b => Box(b, Color.FromHex("#9C5BD8"), (e, at) => AmuletEmblem(e, at, 42, Palette.Danger))),
    ];

    private static void Box(VectorDrawingBuilder b, Color lid, Action<VectorDrawingBuilder, Vector2> emblem)
    {
        // Must run first: it supplies the plate centre on which the badge, ring and emblem are
        // placed.
        Chest(b, 12, 30, 136, 114, lid, out var plate);
        b.Circle(plate, 28, Shaded(Palette.Panel, plate, 28, 0.55f));
        b.Circle(plate, 22, Paint.Stroked(Light(Palette.Gold, 0.3f), 3f));
        // Painted after the badge, which would otherwise cover it.
        emblem(b, plate);
        Sparkle(b, new Vector2(138, 26), 12);
    }
}
