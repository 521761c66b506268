using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI;

/// <summary>Shows or hides the interface groups when it is created, as the catalogue's visibility table says.</summary>
public sealed class UIManager : Component
{
    /// <summary>The interface group of each type; applied in this order.</summary>
    public SDictionary<UIType, GameObject> uiObjects = new();

    /// <exception cref="KeyNotFoundException">A group's type is missing from the catalogue's visibility table.</exception>
    protected override void Awake()
    {
        var visibility = GameDesign.Config.uiActiveState;
        foreach (var (type, group) in uiObjects)
        {
            if (!visibility.TryGetValue(type, out var shown))
                throw new KeyNotFoundException($"The catalogue's interface visibility (uiActiveState) has no entry for '{type}'.");
            group.SetActive(shown);
        }
    }
}
