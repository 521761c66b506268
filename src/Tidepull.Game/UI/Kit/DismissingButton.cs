using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.UI.Kit;

/// <summary>
/// Marks the one button that ends a window without a close button, as "OK" or "Collect" does: Esc presses it, as it
/// presses a close button.
/// </summary>
public sealed class DismissingButton : Component;

/// <summary>Marks buttons as <see cref="DismissingButton"/>s.</summary>
public static class DismissingButtons
{
    /// <summary>Marks <paramref name="button"/> as the button that ends its window, and returns it.</summary>
    public static ButtonParts Dismissing(this ButtonParts button)
    {
        button.Button.GameObject.AddComponent<DismissingButton>();
        return button;
    }
}
