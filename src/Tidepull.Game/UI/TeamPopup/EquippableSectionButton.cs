using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// A section button of the equippables popup: opens its category's section, is coloured as selected while that
/// section shows, and shows its badge while the category's equipped item is not the best owned one. It follows the
/// ledger and the equipped items only while shown.
/// </summary>
public sealed class EquippableSectionButton : Component
{
    /// <summary>The category whose section this button opens.</summary>
    public EquippableCategory equippableCategory;

    public Color buttonSelectedColor;

    /// <summary>The notification dot.</summary>
    public GameObject badge = null!;

    /// <summary>The colour the button was built in, worn while its section is not shown.</summary>
    public Color buttonUnselectedColor;

    private Image? face;

    /// <summary>Opens this button's section in the popup that holds the button.</summary>
    public void OpenSectionButton() =>
        (GetComponentInParent<EquippablesPopup>() ?? throw new InvalidOperationException($"the section button '{Name}' is not inside an equippables popup"))
        .OpenSection(equippableCategory);

    public void SetSelectStatus(bool selected) => Face.Color = selected ? buttonSelectedColor : buttonUnselectedColor;

    /// <summary>Shows the badge exactly when the category's equipped item is not the best owned one.</summary>
    public void RefreshNotificationBadge() => badge.SetActive(!EquippablesPopup.IsBestEquipped(equippableCategory));

    protected override void Awake()
    {
        _ = Face;
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"the section button '{Name}' has no button");
        button.OnClick += OpenSectionButton;
    }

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

    /// <summary>The button's image; the first look at it captures the colour it was built in as the unselected one.</summary>
    private Image Face
    {
        get
        {
            if (face is null)
            {
                face = GetComponent<Image>() ?? throw new InvalidOperationException($"the section button '{Name}' has no image to colour");
                buttonUnselectedColor = face.Color;
            }
            return face;
        }
    }
}
