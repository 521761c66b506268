using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// A cell that shows one stat. While shown it refreshes its texts when it is shown and after every change of the
/// ledger or of the equipped items (both move the values and prices); hidden, it listens to nothing, so a closed
/// popup costs nothing.
/// </summary>
public abstract class StatCell : Component
{
    /// <summary>The stat shown; unset on a template, which then shows nothing.</summary>
    public PlayerStatDataSO? stat;

    /// <summary>Shows <paramref name="shownStat"/>, at once when the cell is on screen.</summary>
    public virtual void Setup(PlayerStatDataSO shownStat)
    {
        ArgumentNullException.ThrowIfNull(shownStat);
        stat = shownStat;
        if (IsActiveAndEnabled) RefreshDynamicContents();
    }

    /// <summary>Writes the texts that follow the level, the resources and the equipment.</summary>
    public abstract void RefreshDynamicContents();

    /// <summary>
    /// Fills the list that <paramref name="template"/> stands in: one shown copy under the template's parent per stat
    /// of <paramref name="stats"/>, in order, then hides the template.
    /// </summary>
    public static void BuildCopies(StatCell template, PlayerStatDataSO[] stats)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(stats);
        foreach (var shownStat in stats)
        {
            var copy = template.Scene.Instantiate(template, template.Transform.Parent);
            copy.Setup(shownStat);
            copy.GameObject.SetActive(true);
        }
        template.GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        ResourcesManager.OnResourcesUpdated += Refresh;
        EquippablesPopup.OnEquippableChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        ResourcesManager.OnResourcesUpdated -= Refresh;
        EquippablesPopup.OnEquippableChanged -= Refresh;
    }

    private void Refresh()
    {
        if (stat is not null) RefreshDynamicContents();
    }
}
