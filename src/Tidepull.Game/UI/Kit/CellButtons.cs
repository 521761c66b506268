using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Kit;

/// <summary>
/// The buttons of a list's cells. A cell is a copy of a template, and a template that woke before it was copied hands
/// its copies the clicks it bound, already pointed at them: a cell binds each click once, so it is called once.
/// </summary>
public static class CellButtons
{
    /// <summary>The button on <paramref name="part"/>, which <paramref name="cell"/> calls its <paramref name="role"/>.</summary>
    public static Button ButtonOn(this Component cell, GameObject part, string role) =>
        part.GetComponent<Button>() ?? throw new InvalidOperationException($"the {role} of cell '{cell.Name}' has no button");

    /// <summary>Makes a click on <paramref name="button"/> call <paramref name="onClick"/>, once however often it is bound.</summary>
    public static void BindClickOnce(this Button button, Action onClick)
    {
        button.OnClick -= onClick;
        button.OnClick += onClick;
    }

    /// <summary>Makes a press on <paramref name="button"/> while it is turned off call <paramref name="onRefused"/>, once however often it is bound.</summary>
    public static void BindRefusedClickOnce(this Button button, Action onRefused)
    {
        button.OnRefusedClick -= onRefused;
        button.OnRefusedClick += onRefused;
    }
}
