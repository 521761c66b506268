/*
 * Checks how the upgrades popup switches between its two pages and when it asks for a notification
 * badge. The page test opens, clicks and closes the popup as a player would, and after each switch
 * compares the visible page and the colours of both tabs. The badge test never opens the popup: it
 * sets the gold and asks directly.
 */
using Tidepull.Engine.UI;
using Tidepull.Game.UI.UpgradesPopup;
using Section = Tidepull.Game.UI.UpgradesPopup.UpgradeStatsPopup.Section;

namespace Tidepull.Game.Tests.UI.UpgradesPopup;

[Collection("Game state")]
public sealed class UpgradeStatsPopupTests : IDisposable
{
    private readonly UpgradesPopupGame ui = new();

    public void Dispose() => ui.Dispose();

    private UpgradesPopupLayout.Parts Parts => ui.Parts;

    private static Engine.Rendering.Color FaceOf(UpgradesPopupSectionButton tab) => tab.GetComponent<Image>()!.Color;

    /// <summary>
    /// Checks both pages and both tabs, so two pages shown together or two tabs lit at once also
    /// fail.
    /// </summary>
    private void AssertOpenOn(Section section)
    {
        var upgrades = section == Section.upgrades;
        Assert.Equal((upgrades, !upgrades), (Parts.Upgrades.GameObject.ActiveSelf, Parts.MyInfo.GameObject.ActiveSelf));
        var (selected, other) = upgrades ? (Parts.UpgradesTab, Parts.MyInfoTab) : (Parts.MyInfoTab, Parts.UpgradesTab);
        Assert.Equal(UpgradesPopupLayout.SelectedTabColor, FaceOf(selected));
        Assert.Equal(UpgradesPopupLayout.TabColor, FaceOf(other));
    }

    [Fact]
    public void It_is_built_hidden_and_opens_on_the_upgrades_page_also_after_the_other_page_was_left_open()
    {
        Assert.False(Parts.Popup.GameObject.ActiveSelf);
        Assert.False(Parts.StatsPopup.GameObject.ActiveSelf);

        ui.Open();
        AssertOpenOn(Section.upgrades);

        ui.Click(Parts.MyInfoTab.GameObject.RectTransform());
        AssertOpenOn(Section.myInfo);

        // Closed while the other page is showing, so the next opening proves that the popup goes
        // back to upgrades and does not remember the last page.
        ui.Click(Parts.Close.GameObject.RectTransform());
        Assert.False(Parts.Popup.GameObject.ActiveSelf);
        ui.Open();
        AssertOpenOn(Section.upgrades);

        ui.Click(Parts.MyInfoTab.GameObject.RectTransform());
        ui.Click(Parts.UpgradesTab.GameObject.RectTransform());
        AssertOpenOn(Section.upgrades);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_badge_shows_once_the_cheapest_listed_upgrade_is_affordable(int goldAboveCheapestPrice, bool badge)
    {
        // The badge depends on the lowest price among the listed stats: one gold below it shows
        // none, and the exact price is enough.
        var cheapest = Parts.Upgrades.statsToShow.Min(stat => stat.GetStatUpgradeCost().value);
        // Written past the ledger, so the answer below has to come from the stored gold at the
        // time of the call.
        ui.GoldOwned = cheapest + goldAboveCheapestPrice;

        Assert.Equal(badge, Parts.Popup.ShouldShowNotificationBadge());
    }
}
