using Tidepull.Game.Data.Currencies;
using Tidepull.Game.UI.TopBar;

namespace Tidepull.Game.UI;

/// <summary>
/// What a control that cannot be used says when it is pressed, so its state reads in words and not only in its grey:
/// a short warning toast, drawn over the popups.
/// </summary>
public static class Refusal
{
    public const string NotOwned = "Not owned yet";

    public static void Say(string reason) => ToastMessageUI.Instance?.ScheduleToastMessage(reason, ToastMessageUI.Type.warning);

    /// <summary>"Not enough gold": the player cannot pay in <paramref name="resource"/>.</summary>
    public static string NotEnough(ResourceDataSO resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        return "Not enough " + resource.resourceName.ToLowerInvariant();
    }
}
