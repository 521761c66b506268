namespace Tidepull.Game.Data.RandomBox;

/// <summary>The random box that draws equippable items, weighted by grade.</summary>
public sealed partial class EquippableRandomBoxSO : RandomBoxSO
{
}
