using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.TeamPopup;

/// <summary>
/// One item in a section of the equippables popup. Owned, it shows its picture on a frame of its grade's colour, its
/// copies, the stats it multiplies and by how much, and the button to equip it or the mark that it is equipped; not
/// owned, a black silhouette and "?" on the locked frame, with a disabled equip button. An item with a next grade
/// also has the combine button, usable from five copies. While shown it follows every change of the ledger and of
/// the equipped items.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The buttons and the methods they call are both named by the interface's contract.")]
public sealed class EquippableCell : Component
{
    /// <summary>The item shown; unset on the template.</summary>
    public EquippableDataSO equippableData = null!;

    /// <summary>The frame's colour for an item not owned.</summary>
    public Color frameLockedColor;

    public Image frame = null!;

    /// <summary>The item's picture: as drawn when owned, a black silhouette otherwise.</summary>
    public Image icon = null!;

    /// <summary>"?" over the silhouette of an item not owned; hidden for an owned one.</summary>
    public Text nameText = null!;

    public Text gradeText = null!;

    /// <summary>Copies owned: "x3".</summary>
    public Text amountText = null!;

    /// <summary>Copies towards a combination: "3/5".</summary>
    public Text combineButtonAmountText = null!;

    /// <summary>The names of the stats the item multiplies, a line each.</summary>
    public Text statsMultiplierText = null!;

    /// <summary>The item's stats multiplier: "x1.2".</summary>
    public Text statsMultiplierValueText = null!;

    /// <summary>The combine button's face; a <see cref="Button"/> on the same object calls <see cref="CombineButton"/>.</summary>
    public Image combineButton = null!;

    /// <summary>The equip button's face; a <see cref="Button"/> on the same object calls <see cref="EquipButton"/>.</summary>
    public Image equipButton = null!;

    /// <summary>The mark shown instead of the equip button on the equipped item.</summary>
    public GameObject equippedButton = null!;

    /// <summary>The colour of a button that cannot be used.</summary>
    public Color buttonDisabledColor;

    /// <summary>The combine button's usable colour, taken from the button as built when the cell is first set up.</summary>
    public Color buttonCombineColor;

    /// <summary>The equip button's usable colour, taken from the button as built when the cell is first set up.</summary>
    public Color buttonEquipColor;

    // Set once the usable colours are captured, so setting a cell up again never takes a disabled tint for them.
    private bool colorsCaptured;

    /// <summary>Shows <paramref name="item"/>.</summary>
    public void Setup(EquippableDataSO item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!colorsCaptured)
        {
            buttonEquipColor = equipButton.Color;
            buttonCombineColor = combineButton.Color;
            colorsCaptured = true;
        }
        equippableData = item;
        SetupGraphics();
    }

    /// <summary>Sets every element from the item's state in the saved data.</summary>
    public void SetupGraphics()
    {
        if (equippableData is null) return;
        var item = equippableData;
        var amount = item.Amount;
        var owned = amount > 0;
        var equipped = owned && item.Equipped;
        var grade = item.equippableGrade;
        var culture = CultureInfo.CurrentCulture;

        frame.Color = owned ? grade.gradeFrameColor : frameLockedColor;
        icon.Sprite = GameSprites.Of(item.equippableImage);
        icon.Color = owned ? Color.White : Color.Black;
        nameText.GameObject.SetActive(!owned);
        nameText.Value = "?";
        gradeText.Value = grade.gradeName.ToUpperInvariant();
        amountText.Value = "x" + amount.ToString(culture);
        combineButtonAmountText.Value = amount.ToString(culture) + "/" + EquippableDataSO.CopiesToCombine.ToString(culture);
        statsMultiplierText.Value = owned ? StatNames(item) : "";
        statsMultiplierValueText.Value = owned ? "x" + item.StatsMultiplier.ToString("F1") : "";

        equipButton.GameObject.SetActive(!equipped);
        SetUsable(equipButton, owned, buttonEquipColor);
        equippedButton.SetActive(equipped);

        combineButton.GameObject.SetActive(item.GetNextGradeEquippable() is not null);
        SetUsable(combineButton, item.CanBeCombined, buttonCombineColor);
    }

    /// <summary>Equips the item when it is owned and not equipped yet; otherwise does nothing.</summary>
    public void EquipButton() => equippableData.Equip();

    /// <summary>Turns five copies into one of the next grade, which is equipped at once; does nothing below five copies or at the top grade.</summary>
    public void CombineButton() => equippableData.Combine();

    /// <summary>A press on the grey equip button: the item is not owned.</summary>
    public void EquipRefused() => Refusal.Say(Refusal.NotOwned);

    /// <summary>A press on the grey combine button: "Combining needs 5 copies".</summary>
    public void CombineRefused() =>
        Refusal.Say("Combining needs " + EquippableDataSO.CopiesToCombine.ToString(CultureInfo.CurrentCulture) + " copies");

    protected override void Awake()
    {
        var equip = ButtonOf(equipButton);
        equip.BindClickOnce(EquipButton);
        equip.BindRefusedClickOnce(EquipRefused);
        var combine = ButtonOf(combineButton);
        combine.BindClickOnce(CombineButton);
        combine.BindRefusedClickOnce(CombineRefused);
    }

    protected override void OnEnable()
    {
        EquippablesPopup.OnEquippableChanged += SetupGraphics;
        ResourcesManager.OnResourcesUpdated += SetupGraphics;
    }

    protected override void OnDisable()
    {
        EquippablesPopup.OnEquippableChanged -= SetupGraphics;
        ResourcesManager.OnResourcesUpdated -= SetupGraphics;
    }

    private void SetUsable(Image face, bool usable, Color usableColor)
    {
        face.Color = usable ? usableColor : buttonDisabledColor;
        ButtonOf(face).Interactable = usable;
    }

    private Button ButtonOf(Image face) => this.ButtonOn(face.GameObject, $"button '{face.Name}'");

    /// <summary>The <c>statName</c> of each multiplied stat, in the item's order, a line each.</summary>
    private static string StatNames(EquippableDataSO item)
    {
        var names = new string[item.multipliedStats.Length];
        for (var i = 0; i < names.Length; i++) names[i] = item.multipliedStats[i].statName;
        return string.Join('\n', names);
    }
}
