namespace Tidepull.Game.Art.Angler;

/// <summary>
/// An equippable look for the angler: <paramref name="SkinName"/> names the skin ("Rod/" or "Wear/" + the name)
/// and <paramref name="Grade"/> picks how it looks, 0 the plainest; every grade above 6 looks like 6.
/// </summary>
public readonly record struct AnglerSkin(string SkinName, int Grade);
