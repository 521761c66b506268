using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>Fills a skin being declared with <see cref="SkeletonBuilder.Skin"/>.</summary>
public sealed class SkinBuilder
{
    private readonly Skin skin;
    private readonly SkeletonBuilder skeleton;

    internal SkinBuilder(Skin skin, SkeletonBuilder skeleton)
    {
        this.skin = skin;
        this.skeleton = skeleton;
    }

    /// <summary>
    /// Files a sprite under <paramref name="slot"/> as <paramref name="name"/>, placed on the slot's bone at
    /// (<paramref name="x"/>, <paramref name="y"/>) world units, turned <paramref name="rotation"/> degrees and scaled.
    /// <paramref name="image"/> is the Rendering.Sprite to draw.
    /// </summary>
    public SkinBuilder Region(string slot, string name, Sprite image, float x = 0f, float y = 0f, float rotation = 0f,
        float scaleX = 1f, float scaleY = 1f, Color? color = null)
    {
        var slotData = skeleton.RequireSlot(slot);
        if (skin.GetAttachment(slotData.Index, name) is not null)
            throw new ArgumentException($"skin '{skin.Name}' files '{name}' under slot '{slot}' twice", nameof(name));
        skin.SetAttachment(slotData.Index, name, new RegionAttachment(name, image, x, y, rotation, scaleX, scaleY, color));
        return this;
    }
}
