using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>
/// One catalogue object in the catches popup. Unlocked, it shows its picture, name and catch rewards, with a button to
/// select it or the mark that it is selected; locked, only a dark silhouette and a lock. While shown it follows every
/// change of object.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The select button and the method it calls are both named by the interface's contract.")]
public sealed class ObjectCell : Component
{
    public EnemyDataSO objectData = null!;

    /// <summary>The card; unlocked cells keep the colour it was built with.</summary>
    public Image cellBackground = null!;

    /// <summary>The frame behind the picture, shown only for unlocked objects.</summary>
    public GameObject iconContainer = null!;

    /// <summary>The object's picture: as drawn when unlocked, a black silhouette when locked.</summary>
    public Image icon = null!;

    public Text nameText = null!;

    /// <summary>The button that selects this object (see <see cref="SelectButton"/>).</summary>
    public GameObject selectButton = null!;

    /// <summary>The mark shown instead of the button on the selected object.</summary>
    public GameObject selectedButton = null!;

    /// <summary>Hidden template of the catch rewards; its parent holds the reward cells.</summary>
    public RewardCell rewardCellTemplate = null!;

    public Color lockedBackroundColor;

    public GameObject lockedIcon = null!;

    /// <summary>The object's position in the catalogue, counted from 1.</summary>
    public Text numberText = null!;

    /// <summary>The card's colour as built, taken before the cell first tints it.</summary>
    private Color? unlockedBackgroundColor;

    /// <summary>Shows <paramref name="enemyDataSO"/>: its number and picture, and its state.</summary>
    public void Setup(EnemyDataSO enemyDataSO)
    {
        objectData = enemyDataSO;
        numberText.Value = "#" + (GameDesign.Config.objects.IndexOf(enemyDataSO) + 1).ToString(CultureInfo.CurrentCulture);
        icon.Sprite = GameSprites.Of(enemyDataSO.enemyImage);
        SetupGraphics(enemyDataSO);
    }

    /// <summary>Shows the object as the saved state has it; the argument (the object now in the scene) is not used.</summary>
    public void SetupGraphics(EnemyDataSO ignored)
    {
        var playerData = SaveLoadManager.Required.playerData;
        var save = objectData.GetSave();
        var unlocked = playerData.unlockedObjects.ContainsKey(save);
        var selected = playerData.selectedObject == save;

        unlockedBackgroundColor ??= cellBackground.Color;
        cellBackground.Color = unlocked ? unlockedBackgroundColor.Value : lockedBackroundColor;
        lockedIcon.SetActive(!unlocked);
        iconContainer.SetActive(unlocked);
        icon.Color = unlocked ? Color.White : Color.Black;
        nameText.GameObject.SetActive(unlocked);
        nameText.Value = objectData.enemyName;
        selectButton.SetActive(unlocked && !selected);
        selectedButton.SetActive(unlocked && selected);

        ClearRewardsCells();
        if (unlocked) ShowRewards();
    }

    /// <summary>Destroys every reward cell but the template.</summary>
    public void ClearRewardsCells()
    {
        var row = rewardCellTemplate.Transform.Parent!;
        for (var i = 0; i < row.ChildCount; i++)
        {
            var child = row.GetChild(i).GameObject;
            if (child != rewardCellTemplate.GameObject && !child.IsDestroyed && child.GetComponent<RewardCell>() is not null) Scene.Destroy(child);
        }
    }

    /// <summary>Makes this object the one fished; the level flow ignores it during the last pull of a catch.</summary>
    public void SelectButton() =>
        (LevelManager.Instance ?? throw new InvalidOperationException("no level flow is in the scene to fish the selected object")).SelectNewObject(objectData);

    protected override void Awake()
    {
        rewardCellTemplate.GameObject.SetActive(false);
        this.ButtonOn(selectButton, "select button").BindClickOnce(SelectButton);
    }

    protected override void OnEnable() => LevelManager.OnObjectChanged += SetupGraphics;

    protected override void OnDisable() => LevelManager.OnObjectChanged -= SetupGraphics;

    private void ShowRewards()
    {
        var row = rewardCellTemplate.Transform.Parent!;
        foreach (var (resource, amount) in objectData.Rewards())
        {
            var cell = Scene.Instantiate(rewardCellTemplate, row);
            cell.Setup(GameSprites.Of(resource.icon), resource.MultipliedRewardValue(amount), "");
            cell.GameObject.SetActive(true);
        }
    }
}
