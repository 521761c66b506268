using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Statistics;

/// <summary>
/// Counts what the player does into <see cref="statistics"/>, from the game's own events, and keeps the counters in
/// the statistics file: read when it awakes, written every <see cref="WriteIntervalSeconds"/> of play and when the
/// scene closes. A kill loses at most the last interval. Time played is game time, so a paused game adds none.
/// </summary>
public sealed class StatisticsRecorder : Component
{
    /// <summary>Seconds of play between two writes of the file.</summary>
    public const float WriteIntervalSeconds = 30f;

    /// <summary>The one recorder; set when it awakes, cleared when it is destroyed.</summary>
    public static StatisticsRecorder? Instance { get; private set; }

    public PlayerStatistics statistics = new();

    private StatisticsFile? file;
    private float sinceWrite;
    private bool writeFailing;

    /// <summary>The target the angler fishes now, so its death says which object was landed.</summary>
    private Enemy? onTheLine;

    /// <summary>The statistics file; known once the recorder has awoken.</summary>
    public StatisticsFile File => file ?? throw new InvalidOperationException("The statistics recorder has not awoken yet");

    /// <summary>
    /// Writes the counters now, unless the data folder is read-only (the game then plays without saving); a write that
    /// fails is logged once per run of failures and tried again at the next interval.
    /// </summary>
    public void Save()
    {
        sinceWrite = 0f;
        if (!Scene.Services.DataDirectoryWritable) return;
        try
        {
            File.Write(statistics);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing) Scene.Services.Log.Error($"The statistics file {File.Path} could not be written ({exception.Message})");
            writeFailing = true;
            return;
        }
        writeFailing = false;
    }

    protected override void Awake()
    {
        Instance = this;
        file = new StatisticsFile(Scene.Services.DataDirectory);
        Load();
        PlayerController.OnPullPerformed += CountPull;
        PlayerController.OnFirstDamageDealed += CountSuperPull;
        Enemy.OnEnemySpawned += FollowNewTarget;
        Enemy.OnEnemyDeath += CountCatch;
        ResourcesManager.OnResourceAdded += CountEarned;
        ResourcesManager.OnResourceRemoved += CountSpent;
        RandomBoxManager.OnBoxesOpened += CountBoxes;
        ChallengeManager.OnChallengeEnded += CountChallenge;
    }

    protected override void LateUpdate()
    {
        var dt = Scene.Time.DeltaTime;
        statistics.secondsPlayed += dt;
        sinceWrite += dt;
        if (sinceWrite >= WriteIntervalSeconds) Save();
    }

    protected override void OnDestroy()
    {
        PlayerController.OnPullPerformed -= CountPull;
        PlayerController.OnFirstDamageDealed -= CountSuperPull;
        Enemy.OnEnemySpawned -= FollowNewTarget;
        Enemy.OnEnemyDeath -= CountCatch;
        ResourcesManager.OnResourceAdded -= CountEarned;
        ResourcesManager.OnResourceRemoved -= CountSpent;
        RandomBoxManager.OnBoxesOpened -= CountBoxes;
        ChallengeManager.OnChallengeEnded -= CountChallenge;
        if (Instance != this) return;
        Instance = null;
        // The game is closing: keep what was counted since the last write.
        Save();
    }

    /// <summary>Reads the file; one that cannot be read is moved aside (one log line says where) and counting starts afresh.</summary>
    private void Load()
    {
        if (!File.Exists) return;
        if (File.TryRead(out var problem) is { } read)
        {
            statistics = read;
            return;
        }
        var keptAs = File.KeepAside(Scene.Services.Clock.UtcNow);
        Scene.Services.Log.Error($"The statistics file {File.Path} could not be read ({problem}); it was kept as {keptAs} and counting starts afresh");
    }

    private void CountPull() => statistics.pulls++;

    private void CountSuperPull(BigNumber damage, bool isSuper)
    {
        if (isSuper) statistics.superPulls++;
    }

    private void FollowNewTarget() => onTheLine = LevelManager.Instance?.currentTarget;

    /// <summary>A landing ended: outside bank mode (where the vault pays per pull and is no catch) the object counts.</summary>
    private void CountCatch()
    {
        var landed = onTheLine?.enemyDataSO;
        onTheLine = null;
        if (landed is null || BankModeManager.IsActive) return;
        statistics.catches[landed.guid] = statistics.CatchesOf(landed.guid) + 1;
        var objects = GameDesign.Config.objects;
        var place = objects.IndexOf(landed);
        if (place > PlaceOf(statistics.bestCatch, objects)) statistics.bestCatch = landed.guid;
    }

    /// <summary>The place in <paramref name="objects"/> of the object with <paramref name="guid"/>; -1 for none. A loop, as a search with a callback would allocate at every catch.</summary>
    private static int PlaceOf(string? guid, List<EnemyDataSO> objects)
    {
        for (var i = 0; guid is not null && i < objects.Count; i++)
        {
            if (objects[i].guid == guid) return i;
        }
        return -1;
    }

    private void CountEarned(ResourceDataSO resource, BigNumber amount) =>
        statistics.earned[resource.guid] = statistics.EarnedOf(resource.guid) + amount.value;

    private void CountSpent(ResourceDataSO resource, BigNumber amount) =>
        statistics.spent[resource.guid] = statistics.SpentOf(resource.guid) + amount.value;

    private void CountBoxes(RandomBoxSO box, int opened) => statistics.boxesOpened += opened;

    private void CountChallenge(EnemyDataSO challengeObject, bool won)
    {
        if (won) statistics.challengesWon++;
        else statistics.challengesLost++;
    }
}
