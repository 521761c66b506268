namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>A tab at the top of the upgrades popup, opening one of its pages; its badge never shows on its own.</summary>
public sealed class UpgradesPopupSectionButton : SectionButton<UpgradeStatsPopup.Section>;
