using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Game.Art.Icons;

/// <summary>
/// Every icon by catalogue name: resources ("resources/gold", ...), boxes, gifts, stats, equippables
/// ("equippables/rods/bamboo-rod", ...) on 160-pixel squares, and the interface glyphs ("glyphs/check", ...) on
/// 96-pixel squares. Pivots are centred; 100 pixels per unit.
/// </summary>
public static class IconArt
{
    private static readonly IconEntry[] entries =
    [
        .. ResourceIcons.Entries, .. BoxIcons.Entries, .. GiftIcons.Entries, .. StatIcons.Entries,
        .. RodIcons.Entries, .. CostumeIcons.Entries, .. RelicIcons.Entries, .. GlyphIcons.Entries,
    ];

    private static readonly Dictionary<string, Lazy<Sprite>> sprites =
        entries.ToDictionary(entry => entry.Name, entry => new Lazy<Sprite>(entry.Build));

    /// <summary>Every icon's name, family by family.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(entries, entry => entry.Name);

    /// <summary>The icon called <paramref name="name"/>; drawn on first use, then the same sprite every time.</summary>
    /// <exception cref="KeyNotFoundException">No icon has that name.</exception>
    public static Sprite Get(string name) =>
        sprites.TryGetValue(name, out var sprite) ? sprite.Value : throw new KeyNotFoundException($"No icon is called '{name}'.");
}

/// <summary>One icon: its name, the side of its square canvas in pixels and how to draw it.</summary>
internal sealed record IconEntry(string Name, int Size, Action<VectorDrawingBuilder> Draw)
{
    public IconEntry(string name, Action<VectorDrawingBuilder> draw) : this(name, IconPaint.Size, draw) { }

    public Sprite Build()
    {
        var builder = VectorDrawing.Create(Size, Size);
        Draw(builder);
        return new Sprite(Name, builder.Build());
    }
}
