using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>The equippables popup, owner of the game's notice that an equipped item has changed.</summary>
public class EquippablesPopup : Component
{
    /// <summary>Raised after the equipped item of a category has changed (equipping, combining).</summary>
    public static event Action? OnEquippableChanged;

    internal static void RaiseEquippableChanged() => OnEquippableChanged?.Invoke();
}
