using System.Globalization;
using System.Numerics;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// The experience counter: the player's level ("Lv.1" for a new player at level 0) and a bar filled with the
/// experience gathered toward the next level. The ledger treats the resource it shows as experience, which raises the
/// player level; the counter replays those level-ups, with a toast each, when the gain lands.
/// </summary>
public class ExpFrame : ResourceFrame
{
    private const string LevelPrefix = "Lv.";

    /// <summary>The progress toward the next level, 0 to 1.</summary>
    public Image fillBar = null!;

    /// <summary>Shows the stored level and the stored experience, cut to a whole number.</summary>
    public override void RefreshText()
    {
        var player = SaveLoadManager.Required.playerData;
        RefreshExpText(player.playerLevel, Math.Floor(StoredAmount.value));
    }

    /// <summary>Shows <paramref name="level"/> (as the level plus one) and fills the bar with <paramref name="experience"/> over the level's tier.</summary>
    public void RefreshExpText(int level, BigNumber experience)
    {
        Span<char> text = stackalloc char[16];
        LevelPrefix.CopyTo(text);
        (level + 1).TryFormat(text[LevelPrefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        resourceText.SetIfChanged(text[..(LevelPrefix.Length + digits)]);
        fillBar.FillAmount = (float)(experience / GameDesign.Config.GetNextPlayerExperienceTier(level)).value;
    }

    /// <summary>
    /// Shows an experience gain of <paramref name="amountToAdd"/> on top of <paramref name="currentAmount"/>, replaying
    /// the level-ups from <paramref name="startLevel"/> (the level before the ledger applied the gain): one icon flies
    /// at the icon's own scale when the gain is at least 1 (see <see cref="ResourceFrame.AnimateResourcesToCounter"/>
    /// for the other arguments); when it lands each tier covered raises the level with a toast, the counter pulses and
    /// shows the level and the rest, the label pops and <paramref name="OnComplete"/> runs.
    /// </summary>
    public virtual void AnimateExpResourcesToCounter(BigNumber currentAmount, BigNumber amountToAdd, int startLevel, Vector3? spawnPos, bool screenSpacePos, Action? OnComplete)
    {
        var scale = resourceIcon.LossyScale;
        FlyIcons(Math.Floor(amountToAdd.value) > 0 ? 1 : 0, new Vector3(scale, 1f), spawnPos, screenSpacePos, new Landing(currentAmount, amountToAdd, startLevel, OnComplete));
    }

    /// <summary>The experience has arrived: each tier covered raises the level with a toast; the counter pulses, shows the level and the rest, the label pops and the callback runs.</summary>
    protected override void Land(Landing landing)
    {
        var design = GameDesign.Config;
        var experience = landing.Current + landing.Added;
        var level = landing.StartLevel;
        for (var tier = design.GetNextPlayerExperienceTier(level); tier <= experience; tier = design.GetNextPlayerExperienceTier(level))
        {
            experience -= tier;
            level++;
            ToastMessageUI.Instance?.ScheduleToastMessage(LevelUpMessage(level), ToastMessageUI.Type.success);
        }
        Pulse();
        RefreshExpText(level, experience);
        ShowResourcesAddedText(landing.Added);
        landing.OnComplete?.Invoke();
    }

    /// <summary>The toast that announces <paramref name="level"/> (stored, so shown plus one).</summary>
    private static string LevelUpMessage(int level) => "Level up! Lv." + (level + 1).ToString(CultureInfo.InvariantCulture) + " reached";
}
