using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>A tab at the top of the upgrades popup: opens its page, and is coloured as selected while that page shows.</summary>
public sealed class UpgradesPopupSectionButton : Component
{
    /// <summary>The page this tab opens.</summary>
    public UpgradeStatsPopup.Section section;

    public Color buttonSelectedColor;

    /// <summary>The tab's notification dot; others decide when it shows.</summary>
    public GameObject? badge;

    /// <summary>The colour the tab was built in, worn while its page is not shown.</summary>
    public Color buttonUnselectedColor;

    private Image face = null!;

    /// <summary>Opens this tab's page in the popup that holds the tab.</summary>
    public void OpenSectionButton() =>
        (GetComponentInParent<UpgradeStatsPopup>() ?? throw new InvalidOperationException($"the tab '{Name}' is not inside an upgrades popup"))
        .OpenSection(section);

    public void SetSelectStatus(bool selected) => face.Color = selected ? buttonSelectedColor : buttonUnselectedColor;

    protected override void Awake()
    {
        face = GetComponent<Image>() ?? throw new InvalidOperationException($"the tab '{Name}' has no image to colour");
        buttonUnselectedColor = face.Color;
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"the tab '{Name}' has no button");
        button.OnClick += OpenSectionButton;
    }
}
