using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using State = Tidepull.Game.UI.DailyLoginGiftsPopup.DailyLoginGiftsCell.State;

namespace Tidepull.Game.UI.DailyLoginGiftsPopup;

/// <summary>
/// The daily login gifts popup: one cell per prize of the run, claimed, to claim or locked, the last day in a look of
/// its own. Opening it first looks for a new day, so a prize that came due while the game ran shows at once; the cells
/// are rebuilt after every claim.
/// </summary>
public sealed class DailyLoginGiftsPopup : GenericPopup
{
    /// <summary>A hidden template cell per state for every day but the last; they share the parent that holds those cells.</summary>
    public SDictionary<State, GameObject> cellsTemplates = new();

    /// <summary>A hidden template cell per state for the last day; they share the parent that holds its cell.</summary>
    public SDictionary<State, GameObject> lastCellTemplates = new();

    /// <summary>True while today's prize waits to be claimed, as the run last saw the date.</summary>
    public override bool ShouldShowNotificationBadge() =>
        DailyLoginGiftsManager.Instance is { Initialized: true } && !SaveLoadManager.Required.playerData.loginGiftsSave.claimed;

    public void OpenPopup() => GameObject.SetActive(true);

    /// <summary>Replaces the cells with one per prize: the days before the run's position claimed, its day claimed or to claim, the rest locked.</summary>
    public void SetupPopup()
    {
        ClearCells(cellsTemplates);
        ClearCells(lastCellTemplates);
        var save = SaveLoadManager.Required.playerData.loginGiftsSave;
        var today = save.currentStreak;
        var days = GameDesign.Config.dailyLoginGiftsSO.prizes.Length;
        for (var day = 0; day < days; day++)
        {
            var state = day < today ? State.claimed : day > today ? State.locked : save.claimed ? State.claimed : State.toClaim;
            var template = (day == days - 1 ? lastCellTemplates : cellsTemplates)[state];
            var copy = Scene.Instantiate(template, template.Transform.Parent);
            var cell = copy.GetComponent<DailyLoginGiftsCell>() ?? throw new InvalidOperationException($"the cell template '{template.Name}' holds no daily gift cell");
            cell.Setup(day, today, state);
            copy.SetActive(true);
        }
        CellsOf(cellsTemplates).GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var (_, template) in cellsTemplates) template.SetActive(false);
        foreach (var (_, template) in lastCellTemplates) template.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DailyLoginGiftsManager.Instance?.CheckForNewPrizeToClaim();
        SetupPopup();
        DailyLoginGiftsManager.OnChanged += SetupPopup;
    }

    protected override void OnDisable() => DailyLoginGiftsManager.OnChanged -= SetupPopup;

    /// <summary>Destroys every cell under the parent of <paramref name="templates"/>; the templates stay.</summary>
    private void ClearCells(SDictionary<State, GameObject> templates)
    {
        var cells = CellsOf(templates);
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (!cell.IsDestroyed && !templates.ContainsValue(cell)) Scene.Destroy(cell);
        }
    }

    /// <summary>The parent that the templates of a set share, which holds that set's cells.</summary>
    private static Transform CellsOf(SDictionary<State, GameObject> templates) => templates.GetAt(0).Value.Transform.Parent!;
}
