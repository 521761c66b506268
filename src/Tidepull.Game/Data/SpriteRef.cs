namespace Tidepull.Game.Data;

/// <summary>
/// The name of the sprite a record is drawn with, as the catalogue writes it ("resources/gold"). The art is
/// made in code and looked up by this name when the record is shown.
/// </summary>
public readonly record struct SpriteRef(string Name)
{
    public override string ToString() => Name;
}
