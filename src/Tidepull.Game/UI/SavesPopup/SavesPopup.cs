using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Saves;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.SavesPopup;

/// <summary>
/// The Saves panel, opened from the pause menu: the restore points, the last made first, each of which can be gone
/// back to, and the export and import of the save. A restore or an import asks first; then the state the player has
/// becomes a restore point (so going back can be undone), the chosen record is written as the save, and the host
/// starts the game again from it after the frame, so nothing the running managers hold outlives it. Its opener never
/// shows a badge.
/// </summary>
public sealed class SavesPopup : GenericPopup
{
    /// <summary>The one Saves panel; set when it awakes, cleared when it is destroyed.</summary>
    public static SavesPopup? Instance { get; private set; }

    /// <summary>Where the panel says what its buttons did, or where exports and imports go.</summary>
    public Text statusText = null!;

    /// <summary>Hidden object holding a <see cref="RestorePointCell"/>; its parent holds the cells.</summary>
    public GameObject pointCellTemplate = null!;

    public SavesConfirmation confirmation = null!;

    /// <summary>
    /// Set once a restore or an import has written the save: the host then builds the game again from the save file at
    /// the end of the frame, as a new start would.
    /// </summary>
    public bool restartRequested;

    public override bool ShouldShowNotificationBadge() => false;

    public string ExportsFolder => Path.Combine(Scene.Services.DataDirectory, SaveTransfer.ExportsFolderName);

    public string ImportsFolder => Path.Combine(Scene.Services.DataDirectory, SaveTransfer.ImportsFolderName);

    /// <summary>Replaces the cells with one per restore point, the last made first, and says where exports and imports go.</summary>
    public void Setup()
    {
        var cells = pointCellTemplate.Transform.Parent!;
        for (var i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).GameObject;
            if (cell != pointCellTemplate && !cell.IsDestroyed) Scene.Destroy(cell);
        }
        foreach (var point in new RestorePoints(Scene.Services.DataDirectory).List())
        {
            var copy = Scene.Instantiate(pointCellTemplate, cells);
            copy.SetActive(true);
            var cell = copy.GetComponent<RestorePointCell>() ?? throw new InvalidOperationException($"the cell template '{pointCellTemplate.Name}' holds no restore point cell");
            cell.Setup(point);
        }
        cells.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
        if (!Scene.Services.DataDirectoryWritable)
        {
            statusText.Value = NotSaving;
            return;
        }
        // Made at once, so the player finds the folder the panel names.
        Directory.CreateDirectory(ImportsFolder);
        statusText.Value = $"Export writes a copy of your save into {ExportsFolder}. Import plays on from the newest file in {ImportsFolder}.";
    }

    /// <summary>Writes the player's state to a new file in the exports folder and shows where.</summary>
    public void ExportButton()
    {
        if (!CanWrite()) return;
        var services = Scene.Services;
        var path = SaveTransfer.NewExportPath(services.DataDirectory, services.Clock.UtcNow);
        statusText.Value = SaveTransfer.TryExport(SaveLoadManager.Required.playerData, path, out var refusal) ? $"Exported to {path}" : $"Not exported: {refusal}";
    }

    /// <summary>Reads and checks the newest file in the imports folder and asks whether to play on from it; a file that fails is refused with the reason.</summary>
    public void ImportButton()
    {
        if (!CanWrite()) return;
        var path = SaveTransfer.NewestImport(ImportsFolder);
        if (path is null)
        {
            statusText.Value = $"Put the save to import into {ImportsFolder}, then press Import again.";
            return;
        }
        var registry = ScriptableSaveManager.instance!.guidToScriptable;
        if (SaveTransfer.Read(path, GameDesign.Config, registry, out var refusal) is not { } record)
        {
            statusText.Value = $"Not imported: {refusal}";
            return;
        }
        confirmation.Ask("Import?", $"Play on from {Path.GetFileName(path)}?\n{SaveSummary.Describe(record, GameDesign.Config, registry)}\n\n{KeptNote}", "Import", record);
    }

    /// <summary>Asks whether to go back to the point of <paramref name="cell"/>.</summary>
    public void AskToRestore(RestorePointCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!CanWrite() || cell.record is not { } record) return;
        confirmation.Ask("Restore?", $"Go back to {cell.TakenText}?\n{cell.detailsText.Value}\n\n{KeptNote}", "Restore", record);
    }

    /// <summary>
    /// Keeps the player's state as a restore point, writes <paramref name="record"/> as the save and asks the host to
    /// start the game again from it. When a write fails the game plays on as it was.
    /// </summary>
    public void Replace(PlayerData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var services = Scene.Services;
        var save = SaveLoadManager.Required;
        try
        {
            new RestorePoints(services.DataDirectory).Make(save.playerData, services.Clock.UtcNow, services.Clock.LocalZone);
            save.SaveFile.Write(record);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            statusText.Value = $"Nothing was changed: {exception.Message}";
            return;
        }
        save.playerData = record;
        restartRequested = true;
    }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
        pointCellTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private const string KeptNote = "What you have now is kept as a restore point first.";

    private const string NotSaving = "This game is not saving: its data folder cannot be written.";

    private bool CanWrite()
    {
        if (Scene.Services.DataDirectoryWritable) return true;
        Refusal.Say(NotSaving);
        return false;
    }
}
