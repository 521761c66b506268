using System.Collections;
using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>
/// One stat in the upgrades list: its picture, name, description, level, the value now and after the next upgrade,
/// and the price on the upgrade button, greyed by a cover while the player cannot pay. Holding the button buys
/// again and again, faster and faster: at once, 0.2 s later, 0.1 s after that, then every frame, until it is let go
/// or the money runs out.
/// </summary>
public sealed class UpgradeStatCell : StatCell
{
    /// <summary>Seconds between the first and the second upgrade of a hold; each later wait is 0.1 s shorter.</summary>
    public const float FirstCooldown = 0.2f, CooldownStep = 0.1f;

    public Text statNameText = null!;
    public Text statDescriptionText = null!;
    public Text statLevelText = null!;
    public Image statIconImage = null!;

    /// <summary>The value now and after the next upgrade, "150->165".</summary>
    public Text statValuesText = null!;

    public Text statUpgradeCostText = null!;

    /// <summary>The picture of the resource the price is paid in.</summary>
    public Image statUpgradeResourceImage = null!;

    /// <summary>The button that buys the next level while held.</summary>
    public Button upgradeButton = null!;

    /// <summary>The grey cover over the upgrade button, shown exactly while the player cannot pay.</summary>
    public GameObject upgradeButtonDisabled = null!;

    /// <summary>Seconds until the next upgrade of the running hold.</summary>
    public float cooldown;

    public override void Setup(PlayerStatDataSO shownStat)
    {
        ArgumentNullException.ThrowIfNull(shownStat);
        statNameText.Value = shownStat.statName;
        statDescriptionText.Value = shownStat.statDescription;
        statIconImage.Sprite = GameSprites.Of(shownStat.statIcon);
        statUpgradeResourceImage.Sprite = GameSprites.Of(shownStat.statUpgradeResource.icon);
        base.Setup(shownStat);
    }

    public override void RefreshDynamicContents()
    {
        var shown = stat!;
        statLevelText.Value = "Lv." + (shown.GetStatLevel() + 1).ToString(CultureInfo.CurrentCulture);
        statValuesText.Value = shown.GetStatValueText(0) + "->" + shown.GetStatValueText(1);
        statUpgradeCostText.Value = shown.GetStatUpgradeCostText();
        upgradeButtonDisabled.SetActive(!shown.CanUpgradeStat());
    }

    /// <summary>A press on the upgrade button starts a hold when the player can pay for one upgrade, and says why not otherwise.</summary>
    public void UpgradeButtonPointerDown()
    {
        if (stat is null) return;
        if (!stat.CanUpgradeStat())
        {
            Refusal.Say(Refusal.NotEnough(stat.statUpgradeResource));
            return;
        }
        // A second pointer on the same button restarts the hold rather than running two.
        UpgradeButtonPointerUp();
        cooldown = FirstCooldown;
        StartCoroutine(UpgradeStat_CO());
    }

    /// <summary>Letting go ends the hold; the cell runs no other timed sequence.</summary>
    public void UpgradeButtonPointerUp() => StopAllCoroutines();

    protected override void Awake()
    {
        // A copy of a template that has awoken arrives with the template's binding already pointed at the copy:
        // removing before adding keeps exactly one.
        upgradeButton.OnPointerDown -= UpgradeButtonPointerDown;
        upgradeButton.OnPointerDown += UpgradeButtonPointerDown;
        upgradeButton.OnPointerUp -= UpgradeButtonPointerUp;
        upgradeButton.OnPointerUp += UpgradeButtonPointerUp;
    }

    /// <summary>Upgrades once, then after each cooldown, until the player cannot pay for the next level.</summary>
    private IEnumerator UpgradeStat_CO()
    {
        var upgraded = stat!;
        while (true)
        {
            upgraded.UpgradeStat();
            // Ending here is the release: the hold is the cell's only sequence.
            if (!upgraded.CanUpgradeStat()) yield break;
            yield return cooldown > 0f ? new WaitForSeconds(cooldown) : null;
            cooldown -= CooldownStep;
        }
    }
}
