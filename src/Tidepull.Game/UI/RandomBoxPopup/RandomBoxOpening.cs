using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>
/// The panel that reveals an opening: the box's level bar after the opening's items were counted into it, and a cell
/// per drawn item, in draw order, each revealing its item after a moment. The OK button that closes the panel shows
/// once the reveal is over.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The OK button and the method it calls are both named by the interface's contract.")]
public sealed class RandomBoxOpening : Component
{
    /// <summary>The side of a prize cell the cells are designed at: a single item's.</summary>
    public const float FullCellSize = 512f;

    /// <summary>Lays out the prize cells; its cell size is set per opening.</summary>
    public GridLayoutGroup gridLayoutGroup = null!;

    /// <summary>Hidden object holding a <see cref="RandomBoxPrizeCell"/>; its parent holds the prize cells.</summary>
    public GameObject prizeCellTemplate = null!;

    /// <summary>Closes the panel; shown only once the reveal is over.</summary>
    public GameObject okButton = null!;

    /// <summary>The box's experience towards its next level.</summary>
    public Image randomBoxLevelFill = null!;

    public Text randomBoxCurrentLevel = null!;

    public Text randomBoxNextLevel = null!;

    /// <summary>Seconds the reveal takes.</summary>
    public float animDuration = 1.5f;

    /// <summary>The side of a prize cell for an opening of <paramref name="count"/> items: 512 for one, 256 for eleven, 150 otherwise.</summary>
    public static float CellSize(int count) => count switch
    {
        1 => FullCellSize,
        11 => 256f,
        _ => 150f,
    };

    /// <summary>
    /// Shows the opening of <paramref name="box"/> that drew <paramref name="drawn"/> (already owned, and already counted
    /// into the box's experience): the level bar, a revealing cell per item, and the OK button after the reveal.
    /// </summary>
    public void OpenBox(RandomBoxSO box, IReadOnlyList<EquippableDataSO> drawn)
    {
        ArgumentNullException.ThrowIfNull(box);
        ArgumentNullException.ThrowIfNull(drawn);
        okButton.SetActive(false);
        ShowLevel(box);
        ClearPrizes();

        var size = CellSize(drawn.Count);
        gridLayoutGroup.CellSize = new Vector2(size);
        var cells = prizeCellTemplate.Transform.Parent!;
        foreach (var item in drawn)
        {
            var copy = Scene.Instantiate(prizeCellTemplate, cells);
            copy.SetActive(true);
            var cell = copy.GetComponent<RandomBoxPrizeCell>()
                ?? throw new InvalidOperationException($"the prize template '{prizeCellTemplate.Name}' holds no prize cell");
            cell.Setup(item, animDuration, size / FullCellSize);
        }

        GameObject.SetActive(true);
        // A delayed call of its own, not tied to the cells' animations; a new opening replaces the last one's.
        Scene.Tweens.KillAll(this);
        Scene.Tweens.Play(new Sequence().AppendInterval(animDuration).AppendCallback(ShowOkButton).SetTarget(this));
    }

    public void ShowOkButton() => okButton.SetActive(true);

    /// <summary>Closes the panel.</summary>
    public void OkButton() => GameObject.SetActive(false);

    protected override void Awake() => prizeCellTemplate.SetActive(false);

    private void ShowLevel(RandomBoxSO box)
    {
        var saved = SaveLoadManager.Required.playerData.randomBoxes[box.GetSave()];
        // A box without levels (no items per level) keeps an empty bar.
        randomBoxLevelFill.FillAmount = box.amountToLevelUp > 0 ? saved.experience / (float)box.amountToLevelUp : 0f;
        randomBoxCurrentLevel.Value = "Lv." + saved.level.ToString(CultureInfo.InvariantCulture);
        randomBoxNextLevel.Value = "Lv." + (saved.level + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void ClearPrizes()
    {
        var cells = prizeCellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell != prizeCellTemplate && !cell.IsDestroyed) Scene.Destroy(cell);
        }
    }
}
