using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// The upgrades popup: two pages, "Upgrades" (buy stat levels) and "My Info" (what is worn and the stats), switched by
/// the tabs at its top. It always opens on the upgrades page; its badge shows while some upgrade is affordable.
/// </summary>
public sealed class UpgradeStatsPopup : GenericPopup
{
    /// <summary>The popup's pages; the values are those of the saved and authored data.</summary>
    public enum Section
    {
        myInfo = 0,
        upgrades = 1,
    }

    /// <summary>Each page's object; exactly the open one is shown.</summary>
    public SDictionary<Section, GameObject> sections = new();

    /// <summary>The object under which the tabs are.</summary>
    public GameObject sectionsButtonsParent = null!;

    // Reused on every switch, so switching pages allocates nothing.
    private readonly List<UpgradesPopupSectionButton> sectionButtons = [];

    /// <summary>Shows the page of <paramref name="section"/>, hides the others, and marks the tab of that page selected.</summary>
    public void OpenSection(Section section)
    {
        foreach (var (key, page) in sections) page.SetActive(key == section);
        sectionButtons.Clear();
        sectionsButtonsParent.GetComponentsInChildren(sectionButtons, includeInactive: true);
        foreach (var button in sectionButtons) button.SetSelectStatus(button.section == section);
    }

    /// <exception cref="InvalidOperationException">The popup has no upgrades page.</exception>
    public override bool ShouldShowNotificationBadge() => UpgradesPage.UpgradeAvailable();

    protected override void OnEnable()
    {
        base.OnEnable();
        OpenSection(Section.upgrades);
    }

    private UpgradesSection UpgradesPage =>
        sections.TryGetValue(Section.upgrades, out var page) && page.GetComponent<UpgradesSection>() is { } upgrades
            ? upgrades
            : throw new InvalidOperationException($"the upgrades popup '{Name}' has no upgrades page");
}
