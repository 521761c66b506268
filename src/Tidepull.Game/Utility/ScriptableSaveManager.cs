using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Utility;

/// <summary>
/// The guid registry of the design records: it turns the guids the saved state holds back into records.
/// It is created before every other component, and the catalogue loader registers every savable record with
/// <see cref="RegisterAll"/> right after, so that references resolve while the other components are created.
/// The registry does not change afterwards.
/// </summary>
public sealed class ScriptableSaveManager : Component
{
    private readonly Dictionary<string, SavableDesignObject> records = new(StringComparer.Ordinal);

    /// <summary>The registry of the running scene; set when it awakes, cleared when it is destroyed.</summary>
    public static ScriptableSaveManager? instance { get; private set; }

    /// <summary>Every registered record by its guid.</summary>
    public IReadOnlyDictionary<string, SavableDesignObject> guidToScriptable => records;

    /// <summary>Registers one record under its guid.</summary>
    /// <exception cref="ArgumentException">The record has no guid.</exception>
    /// <exception cref="InvalidOperationException">Another record already has the guid.</exception>
    public void Register(SavableDesignObject record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (string.IsNullOrEmpty(record.guid))
            throw new ArgumentException($"A {record.GetType().Name} without a guid cannot be registered", nameof(record));
        if (!records.TryAdd(record.guid, record))
            throw new InvalidOperationException(
                $"The guid '{record.guid}' of a {record.GetType().Name} is already registered to a {records[record.guid].GetType().Name}");
    }

    /// <summary>Registers records in order; a record that cannot be registered stops it, and the records after it stay out.</summary>
    public void RegisterAll(IEnumerable<SavableDesignObject> savableRecords)
    {
        ArgumentNullException.ThrowIfNull(savableRecords);
        foreach (var record in savableRecords) Register(record);
    }

    /// <summary>The record registered under <paramref name="guid"/>.</summary>
    /// <exception cref="KeyNotFoundException">No record is registered under it (or it is empty).</exception>
    public SavableDesignObject GetFromGuid(string? guid) =>
        guid is not null && records.TryGetValue(guid, out var record)
            ? record
            : throw new KeyNotFoundException($"No design record is registered under the guid '{guid}'");

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
