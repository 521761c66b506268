using Tidepull.Game.Gameplay;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// A section button of the equippables popup, opening its category's section. It shows its badge while the category's
/// equipped item is not the best owned one, and follows the ledger and the equipped items only while shown.
/// </summary>
public sealed class EquippableSectionButton : SectionButton<EquippableCategory>
{
    /// <summary>Shows the badge exactly when the category's equipped item is not the best owned one.</summary>
    public void RefreshNotificationBadge() => badge.SetActive(!EquippablesPopup.IsBestEquipped(section));

    protected override void OnEnable()
    {
        ResourcesManager.OnResourcesUpdated += RefreshNotificationBadge;
        EquippablesPopup.OnEquippableChanged += RefreshNotificationBadge;
        RefreshNotificationBadge();
    }

    protected override void OnDisable()
    {
        ResourcesManager.OnResourcesUpdated -= RefreshNotificationBadge;
        EquippablesPopup.OnEquippableChanged -= RefreshNotificationBadge;
    }
}
