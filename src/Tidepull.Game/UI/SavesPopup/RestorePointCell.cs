using System.Globalization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Saves;
using Tidepull.Game.UI.Kit;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.SavesPopup;

/// <summary>
/// One restore point in the Saves panel: when it was taken (the player's time), the level, the counters and the
/// object it holds, and a button that asks whether to go back to it. A point that does not read, or that no longer
/// fits the game, says so, and its button says why it cannot be restored.
/// </summary>
public sealed class RestorePointCell : Component
{
    public Text timeText = null!;

    public Text detailsText = null!;

    /// <summary>The restore button's face; its object carries the button.</summary>
    public Image restoreButtonFace = null!;

    public SavesPopup savesPopup = null!;

    public RestorePoint point;

    /// <summary>The point's record, checked; null when it cannot be restored.</summary>
    public PlayerData? record;

    /// <summary>Why the point cannot be restored, when it cannot.</summary>
    public string refusal = "";

    /// <summary>
    /// When the point was taken, in the player's time zone, year first and to the second (points made at starts can
    /// be a minute apart): "2027-01-04 22:43:14" reads the same in every culture, and the same for day and month.
    /// </summary>
    public string TakenText =>
        TimeZoneInfo.ConvertTimeFromUtc(point.TakenUtc, Scene.Services.Clock.LocalZone).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Reads and shows <paramref name="restorePoint"/>.</summary>
    public void Setup(RestorePoint restorePoint)
    {
        point = restorePoint;
        var registry = ScriptableSaveManager.instance!.guidToScriptable;
        record = SaveTransfer.Read(point.Path, GameDesign.Config, registry, out refusal);
        timeText.Value = TakenText;
        detailsText.Value = record is null ? "Cannot be restored" : SaveSummary.Describe(record, GameDesign.Config, registry);
    }

    public void RestoreButton()
    {
        if (record is null) Refusal.Say(refusal);
        else savesPopup.AskToRestore(this);
    }

    protected override void Awake() => this.ButtonOn(restoreButtonFace.GameObject, "restore button").BindClickOnce(RestoreButton);
}
