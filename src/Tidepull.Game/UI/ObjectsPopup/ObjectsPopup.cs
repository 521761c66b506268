using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>
/// The catches popup: every catalogue object as a cell, rebuilt each time it opens, where the player picks what to
/// fish. Its opener shows a badge while an object later than the selected one has been unlocked.
/// </summary>
public sealed class ObjectsPopup : GenericPopup
{
    /// <summary>The list of objects; only the first section is used.</summary>
    public ObjectsSection[] sections = [];

    /// <summary>
    /// True when the selected object comes before the most recently unlocked one (the last entry of the saved table),
    /// so the player has a newer catch to pick.
    /// </summary>
    public override bool ShouldShowNotificationBadge()
    {
        var playerData = SaveLoadManager.Required.playerData;
        var unlocked = playerData.unlockedObjects;
        if (unlocked.Count == 0 || playerData.selectedObject.IsNull) return false;
        var newest = unlocked.GetAt(unlocked.Count - 1).Key.Value;
        return playerData.selectedObject.Value.Index() < newest.Index();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        sections[0].SetupSection();
    }
}
