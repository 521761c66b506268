namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// The upgrades popup: two pages, "Upgrades" (buy stat levels) and "My Info" (what is worn and the stats), switched by
/// the tabs at its top. It always opens on the upgrades page; its badge shows while some upgrade is affordable.
/// </summary>
public sealed class UpgradeStatsPopup : SectionedPopup<UpgradeStatsPopup.Section>
{
    /// <summary>The popup's pages; the values are those of the saved and authored data.</summary>
    public enum Section
    {
        myInfo = 0,
        upgrades = 1,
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
