using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Missions;

/// <summary>
/// Positions in the catalogue's object list: the n-th claim (counting from 0) asks for a challenge won on the n-th
/// object, and the claimed value counts the claims.
/// </summary>
public sealed partial class ObjectChallengeMissionDataSO
{
    private const string SubtitlePrefix = "Succeed in the object challenge: ";

    /// <summary>The position of the most recently unlocked object; unchanged when that object is not in the list.</summary>
    public override void RefreshMissionSavaData()
    {
        var unlocked = SaveLoadManager.Required.playerData.unlockedObjects;
        if (unlocked.Count == 0) return;
        var position = IndexOf(unlocked.GetAt(unlocked.Count - 1).Key);
        if (position >= 0) SaveData().currentValue = position;
    }

    /// <summary>The object at the claimed position is unlocked and has won at least one challenge; false past the end of the list.</summary>
    public override bool CanClaimMission()
    {
        var objects = GameDesign.Config.objects;
        var position = ClaimedValue();
        if (position < 0 || position >= objects.Count) return false;
        return SaveLoadManager.Required.playerData.unlockedObjects.TryGetByGuid(objects[position].guid, out var saveData)
            && saveData.challengeLevel > 0;
    }

    /// <summary>
    /// The prefix and the name of the object at <see cref="MissionDataSO.ValueToReach"/>; past the end of the list, the
    /// last object's name, whose challenge stays the one to win.
    /// </summary>
    public override string Subtitle()
    {
        var objects = GameDesign.Config.objects;
        var position = Math.Clamp(ValueToReach(), 0, objects.Count - 1);
        return SubtitlePrefix + objects[position].enemyName;
    }

    protected override int ClaimedValueAfterClaim() => ClaimedValue() + 1;

    private static int IndexOf(SaveScriptable<EnemyDataSO> reference)
    {
        var objects = GameDesign.Config.objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (string.Equals(objects[i].guid, reference.g, StringComparison.Ordinal)) return i;
        }
        return -1;
    }
}
