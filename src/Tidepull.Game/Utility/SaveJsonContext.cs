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
/// Maps, references and amounts name their converters on their types, and the double of an amount allows "Infinity"
/// through a contract of its own (<see cref="OneFieldJsonRecord"/>), so that these options hold neither converters nor
/// number handling: then the serializer writes the records through the code generated for them, which needs no frame
/// stack and boxes no struct. That code writes a bare double as a plain number, which "Infinity" cannot be, so the
/// record holds its amounts as <see cref="BigNumber"/>s.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveFileContents))]
// The keys and values of the maps, which the pair converter asks for one by one.
[JsonSerializable(typeof(GameSettings.SettingsType))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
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
