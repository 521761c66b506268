using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Catch;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Data;

namespace Tidepull.Game.Art;

/// <summary>The picture the interface shows for a catalogue sprite name: a catch object's list icon, or an icon.</summary>
public static class GameSprites
{
    /// <exception cref="KeyNotFoundException">Neither a catch object nor an icon has that name.</exception>
    public static Sprite Of(SpriteRef sprite) => CatchArt.Has(sprite.Name) ? CatchArt.Describe(sprite.Name).Icon : IconArt.Get(sprite.Name);
}
