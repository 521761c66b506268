using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Fishing;

namespace Tidepull.Game.Tests.UI.Screens;

/// <summary>What a player does on the screens of a running game: presses named buttons through the pointer.</summary>
internal static class ScreenSteps
{
    /// <summary>Clicks, through the pointer, the shown button called <paramref name="name"/> under <paramref name="root"/>.</summary>
    public static void Press(this FishingGame game, GameObject root, string name)
    {
        var button = FindButton(root, name) ?? throw new InvalidOperationException($"no shown button '{name}' under '{root.Name}'");
        game.Click((RectTransform)button.Transform);
    }

    private static Button? FindButton(GameObject root, string name)
    {
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons);
        return buttons.Find(button => button.Name == name && button.GameObject.ActiveInHierarchy);
    }

    /// <summary>Whether <paramref name="gameObject"/> and every parent are shown.</summary>
    public static bool Shown(this GameObject gameObject) => gameObject.ActiveInHierarchy;

    public static bool Shown(this Component component) => component.GameObject.ActiveInHierarchy;
}
