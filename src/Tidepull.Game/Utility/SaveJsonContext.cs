using Tidepull.Game.Data.Currencies;
using System.Text.Json.Serialization;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Game.Utility;

/// <summary>What the save file holds: the format it was written in and the player's whole record.</summary>
public sealed class SaveFileContents
{
    public int version;
    public PlayerData? playerData;
}

/// <summary>
/// The save file's JSON, generated at build time: public fields by name, enumerations as their numbers, every map as
/// its ordered pairs, and amounts that outgrew the double range written as "Infinity" rather than failing the write.
/// References and amounts have converters of their own, which write them as the serializer would without boxing them.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(PairListJsonConverterFactory), typeof(SaveScriptableJsonConverterFactory), typeof(BigNumberJsonConverter)])]
[JsonSerializable(typeof(SaveFileContents))]
// The keys and values of the maps, which the pair converter asks for one by one, and the fields of references and amounts.
[JsonSerializable(typeof(GameSettings.SettingsType))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(BigNumber))]
[JsonSerializable(typeof(EquippableDataSO.EquippableCategory))]
[JsonSerializable(typeof(SaveScriptable<PlayerStatDataSO>))]
[JsonSerializable(typeof(SaveScriptable<ResourceDataSO>))]
[JsonSerializable(typeof(SaveScriptable<EquippableDataSO>))]
[JsonSerializable(typeof(SaveScriptable<EnemyDataSO>))]
[JsonSerializable(typeof(SaveScriptable<RandomBoxSO>))]
[JsonSerializable(typeof(SaveScriptable<MissionDataSO>))]
[JsonSerializable(typeof(SaveScriptable<FreeGiftsDataSO>))]
[JsonSerializable(typeof(EquippableDataSO.EquippableSaveData))]
[JsonSerializable(typeof(EnemyDataSO.EnemySaveData))]
[JsonSerializable(typeof(RandomBoxSO.SaveData))]
[JsonSerializable(typeof(MissionDataSO.MissionSaveData))]
[JsonSerializable(typeof(FreeGiftsDataSO.FreeGiftSaveData))]
[JsonSerializable(typeof(SDictionary<SaveScriptable<EquippableDataSO>, EquippableDataSO.EquippableSaveData>))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
