using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Utility;

/// <summary>
/// Holds the player's whole state (<see cref="playerData"/>) and keeps it in the save file. It loads the file when it
/// awakes, or sets up a new player from the catalogue when there is none, and writes the whole record at the end
/// of every frame in which some component marked it dirty, once however often it was marked. It runs after every
/// other end-of-frame step, so all of the frame's changes are in the write. Needs the catalogue
/// (<see cref="GameDesign.Config"/>) before it awakes.
/// </summary>
public sealed class SaveLoadManager : Component, IUserTimeZoneStore
{
    /// <summary>The save file's name, with its separator, in the player's data directory.</summary>
    public static string fileName = "/playerDataV2.dat";

    private SaveFile? file;
    private bool writeFailing;

    /// <summary>The one save manager; set when it awakes, cleared when it is destroyed.</summary>
    public static SaveLoadManager? Instance { get; private set; }

    /// <summary>The one save manager, for code that cannot run without it.</summary>
    /// <exception cref="InvalidOperationException">There is no save manager in the scene.</exception>
    public static SaveLoadManager Required => Instance ?? throw new InvalidOperationException("There is no save manager in the scene");

    /// <summary>The player's state. Before the manager awakes, the template a new player is set up from.</summary>
    public PlayerData playerData = new();

    /// <summary>Set when the state has changed and must be written at the end of the frame.</summary>
    public bool dirty;

    /// <summary>The save file; known once the manager has awoken.</summary>
    public SaveFile SaveFile => file ?? throw new InvalidOperationException("The save manager has not awoken yet");

    public override int LateUpdateOrder => int.MaxValue;

    /// <summary>Marks the state to be written at the end of this frame.</summary>
    public void SetDirty() => dirty = true;

    /// <summary>
    /// Reads the save file, or sets up a new player when there is neither a save file nor a backup. A save file that
    /// cannot be read is moved aside and the backup is read in its place; so is the backup when the save file is
    /// missing. A state recovered from the backup is written as the save file at once, so the backup stays as it was.
    /// A backup that cannot be read either is moved aside too, and a new player is set up. One log line says where the
    /// files went and what the game plays with. A loaded record is checked against the catalogue
    /// (<see cref="SavedStateCheck"/>) and gets entries for the catalogue records added since it was written.
    /// </summary>
    public void LoadGame()
    {
        var loaded = ReadSavedState(out var recovered);
        if (loaded is null)
        {
            StartNewPlayer();
            return;
        }
        playerData = loaded;
        var registry = ScriptableSaveManager.instance ?? throw new InvalidOperationException("The guid registry must be in the scene before the save manager");
        var corrected = SavedStateCheck.Correct(playerData, GameDesign.Config, registry.guidToScriptable, Scene.Services.Log);
        var filled = StartingEntries.Fill(playerData, GameDesign.Config);
        if (recovered) SaveGame();
        else if (corrected || filled) SetDirty();
    }

    /// <summary>
    /// Writes the whole record to the save file now, replacing it at once; writes nothing when the data directory cannot
    /// be written (the game then plays without saving).
    /// </summary>
    public void SaveGame()
    {
        if (!Scene.Services.DataDirectoryWritable) return;
        SaveFile.Write(playerData);
    }

    /// <summary>Fills a new player's record from the catalogue and marks it dirty.</summary>
    public void GiveStartResources()
    {
        playerData.resources = new();
        playerData.unlockedObjects = new();
        playerData.selectedObject = default;
        playerData.playerStatsLevel = new();
        playerData.randomBoxes = new();
        playerData.missions = new();
        StartingEntries.Fill(playerData, GameDesign.Config);
        SetDirty();
    }

    /// <summary>
    /// Deletes the save file, its backup and the platform's stored preferences; nothing happens without a save file.
    /// The state in memory stays, so the next write creates the file again from it.
    /// </summary>
    public void ResetPlayerData()
    {
        if (!SaveFile.Exists) return;
        SaveFile.Delete();
        Scene.Services.Preferences.DeleteAll();
    }

    string? IUserTimeZoneStore.UserTimeZone => playerData.userTimeZone;

    void IUserTimeZoneStore.RecordUserTimeZone(string timeZoneId)
    {
        playerData.userTimeZone = timeZoneId;
        SetDirty();
    }

    protected override void Awake()
    {
        Transform.SetParent(null);
        if (Instance is not null)
        {
            Scene.Destroy(GameObject);
            return;
        }
        Instance = this;
        file = new SaveFile(Scene.Services.DataDirectory + fileName);
        LoadGame();
    }

    protected override void LateUpdate()
    {
        if (!dirty) return;
        dirty = false;
        try
        {
            SaveGame();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Try again next frame; one line per run of failures keeps the log readable.
            dirty = true;
            if (!writeFailing) Scene.Services.Log.Error($"The save file {SaveFile.Path} could not be written ({exception.Message}); trying again every frame");
            writeFailing = true;
            return;
        }
        if (writeFailing) Scene.Services.Log.Info($"The save file {SaveFile.Path} was written again");
        writeFailing = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The stored record: the save file's, or the backup's when the save file is missing or cannot be read
    /// (<paramref name="recovered"/>); null when neither reads. Files that cannot be read are moved aside.
    /// </summary>
    private PlayerData? ReadSavedState(out bool recovered)
    {
        recovered = false;
        var now = Scene.Services.Clock.UtcNow;
        string loss;
        if (SaveFile.Exists)
        {
            var main = SaveFile.TryRead(backup: false, out var problem);
            if (main is not null) return main;
            loss = $"The save file {SaveFile.Path} could not be read ({problem}); it was kept as {SaveFile.KeepAside(backup: false, now)}";
        }
        else if (SaveFile.BackupExists)
        {
            loss = $"The save file {SaveFile.Path} is missing";
        }
        else
        {
            return null;
        }

        var backupProblem = "";
        var backup = SaveFile.BackupExists ? SaveFile.TryRead(backup: true, out backupProblem) : null;
        recovered = backup is not null;
        var outcome = recovered ? $"the previous save {SaveFile.BackupPath} was loaded instead"
            : SaveFile.BackupExists ? $"a new player was started (the backup could not be read either ({backupProblem}) and was kept as {SaveFile.KeepAside(backup: true, now)})"
            : "a new player was started";
        Scene.Services.Log.Error($"{loss}, and {outcome}");
        return backup;
    }

    /// <summary>A new player: all four settings on, the catalogue's start, written at once so the file exists from now on.</summary>
    private void StartNewPlayer()
    {
        playerData.gameSettings = new GameSettings();
        GiveStartResources();
        SaveGame();
    }
}
