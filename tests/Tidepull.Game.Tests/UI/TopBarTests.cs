/*
 * Checks the resource counters of the top bar by sending gains and payments through the ledger and
 * stepping frames by hand. The ledger stores a gain at once; icons then fly over the canvas, and
 * when they land the counter's text changes, a gain label appears and the completion callback
 * runs. Gains below one and payments skip the flight. The tests read icons and labels as live
 * copies in the hierarchy, so their results depend on exact frame counts. The culture is fixed for
 * the length of each test because number texts are compared.
 */
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI;

[Collection("Game state")]
public sealed class TopBarTests : IDisposable
{
    // An icon needs 78 frames of 1/60 s for its 1.3 s flight.
    private const int FlightFrames = 78;

    private readonly InterfaceFixture ui = new();
    private readonly CultureScope culture = CultureScope.Invariant();

    public TopBarTests() => ui.Step();

    public void Dispose()
    {
        culture.Dispose();
        ui.Dispose();
    }

    private TestCatalogue Catalogue => ui.Catalogue;
    private ResourceFrame Gold => ui.TopBar.Frames[Catalogue.Gold];
    private ExpFrame Experience => (ExpFrame)ui.TopBar.Frames[Catalogue.Experience];
    private Transform CanvasRoot => ui.Canvas.Transform;

    /// <summary>
    /// Counts live copies only: icons that have landed stay under the canvas for reuse and must not
    /// count as flying.
    /// </summary>
    private int FlyingIcons => InterfaceFixture.LiveCopies(CanvasRoot, "Icon");

    private static int Gains(ResourceFrame frame) => InterfaceFixture.LiveCopies(frame.Transform, "Gain");

    /// <summary>
    /// Takes the last child of the counter, so it relies on the newest label being the last
    /// sibling.
    /// </summary>
    private static string LastGain(ResourceFrame frame)
    {
        var parent = frame.Transform;
        return parent.GetChild(parent.ChildCount - 1).GameObject.GetComponent<Text>()!.Value;
    }

    [Fact]
    public void The_counters_show_the_stored_amounts_and_their_icons_at_their_own_size()
    {
        Assert.Equal(("100", "50"), (Gold.resourceText.Value, ui.TopBar.Frames[Catalogue.Gems].resourceText.Value));
        var icon = Gold.resourceIcon.GameObject.GetComponent<Image>()!.Sprite!;
        Assert.Equal("resources/gold", icon.Name);
        Assert.Equal(new Vector2(icon.Width, icon.Height), Gold.resourceIcon.SizeDelta);
        Assert.Equal(0, Gains(Gold));
    }

    [Fact]
    public void A_gain_below_one_lands_at_once()
    {
        var completed = 0;
        ui.Game.Ledger.AddResource(Catalogue.Gold, 0.6, OnComplete: () => completed++);

        // No frame is stepped before this check, so the landing happens inside the ledger call.
        // The stored 100.6 reads "101" and the gain of 0.6 reads "+1".
        Assert.Equal((1, 0, "101", 1, "+1"), (completed, FlyingIcons, Gold.resourceText.Value, Gains(Gold), LastGain(Gold)));
        ui.Step(2);
        Assert.True(Gold.Transform.LocalScale.X > 1f, "the counter pulses");
        ui.Step(10);
        Assert.Equal(Vector3.One, Gold.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1.0, 1)]
    [InlineData(3.0, 3)]
    [InlineData(9.9, 9)]
    [InlineData(1500.0, 10)]
    public void A_gain_flies_one_icon_per_whole_unit_up_to_ten(double amount, int icons)
    {
        var completed = 0;
        ui.Game.Ledger.AddResource(Catalogue.Gold, amount, OnComplete: () => completed++);

        // The icons start within the call, while the counter keeps the old 100 until they land.
        Assert.Equal((icons, 0, "100"), (FlyingIcons, completed, Gold.resourceText.Value));
        // After 77 frames nothing has landed. The 78th ends all the icons together, and the
        // callback runs once per gain, not once per icon.
        ui.Step(FlightFrames - 1);
        Assert.Equal((icons, 0), (FlyingIcons, completed));
        ui.Step();
        Assert.Equal((0, 1), (FlyingIcons, completed));
        Assert.Equal(new BigNumber(100 + amount).ToString(), Gold.resourceText.Value);
        Assert.Equal("+" + new BigNumber(amount).ToString(), LastGain(Gold));
    }

    /// <summary>
    /// Without a spawn point the icon starts at the screen's centre, (540, 960). The world case
    /// agrees: 540 + 200 = 740 and 960 - 300 = 660.
    /// </summary>
    public static TheoryData<Vector3?, bool, Vector2> Starts => new()
    {
        { null, true, new Vector2(540f, 960f) },
        { new Vector3(100f, 200f, 0f), true, new Vector2(100f, 200f) },
        // World (2, -3) is 200 pixels right of and 300 below the screen's centre.
        { new Vector3(2f, -3f, 0f), false, new Vector2(740f, 660f) },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Icons_fly_from_where_the_gain_happened_to_the_counters_icon(Vector3? spawn, bool screenSpace, Vector2 start)
    {
        ui.Game.Ledger.AddResource(Catalogue.Gold, 1, spawn, screenSpace);
        // A gain of 1 flies a single icon, which is the last child of the canvas.
        var icon = CanvasRoot.GetChild(CanvasRoot.ChildCount - 1);

        Assert.Equal(new Vector3(ResourceFrame.FlyingIconScale, ResourceFrame.FlyingIconScale, 1f), icon.LocalScale);
        ui.Step();
        // One frame of flight has already moved the icon, hence the tolerance of two pixels.
        Assert.InRange(Vector2.Distance(start, new Vector2(icon.Position.X, icon.Position.Y)), 0f, 2f);
        // Together with the step above this makes 77 frames, the last one in which the icon still
        // flies and is all but on its target.
        ui.Step(FlightFrames - 2);
        var target = Gold.resourceIcon.Position;
        Assert.InRange(Vector2.Distance(new Vector2(target.X, target.Y), new Vector2(icon.Position.X, icon.Position.Y)), 0f, 2f);
    }

    [Fact]
    public void Each_gain_shows_its_own_total_when_it_lands_and_the_next_refresh_corrects_an_older_one()
    {
        // This gain will land with its own total of 103. The 0.6 sent 30 frames later lands at
        // once and shows 103.6 as "104".
        ui.Game.Ledger.AddResource(Catalogue.Gold, 3);
        ui.Step(30);
        ui.Game.Ledger.AddResource(Catalogue.Gold, 0.6);
        Assert.Equal("104", Gold.resourceText.Value);

        // 30 + 48 = 78 frames, so the first gain lands now and writes its older total over the
        // newer one. RefreshText then reads the stored amount again.
        ui.Step(FlightFrames - 30);
        Assert.Equal("103", Gold.resourceText.Value);

        Gold.RefreshText();
        Assert.Equal("104", Gold.resourceText.Value);
    }

    [Fact]
    public void Repeated_gains_leave_nothing_shown_and_later_ones_show_the_same_copies_again()
    {
        void FiveGains()
        {
            for (var i = 0; i < 5; i++)
            {
                ui.Game.Ledger.AddResource(Catalogue.Gold, 20);
                ui.Step(10);
            }
            // The last gain started 10 frames ago, so one more full flight brings down every icon.
            // Its label is then only about 10 frames old and still shows.
            ui.Step(FlightFrames);
            Assert.Equal(0, FlyingIcons);
            Assert.True(Gains(Gold) > 0);
            ui.Wait(ResourceFrame.AddedTextSeconds);
            Assert.Equal(0, Gains(Gold));
        }

        FiveGains();
        // The child counts include hidden copies. A second round with the same timing needs as
        // many copies at its peak, so equal counts mean that the first round's were reused.
        var made = (CanvasRoot.ChildCount, Gold.Transform.ChildCount);
        FiveGains();

        Assert.Equal(made, (CanvasRoot.ChildCount, Gold.Transform.ChildCount));
    }

    [Fact]
    public void A_gain_label_stays_for_two_seconds()
    {
        Gold.ShowResourcesAddedText(5);
        // Two seconds are 120 frames of 1/60 s: the label still shows after 119 and is gone after
        // one more.
        ui.Step(119);
        Assert.Equal(1, Gains(Gold));
        ui.Step();
        Assert.Equal(0, Gains(Gold));
    }

    [Fact]
    public void A_payment_refreshes_the_counter_at_once_without_flight()
    {
        ui.Game.Ledger.RemoveResource(Catalogue.Gold, 30);

        Assert.Equal(("70", 0, 0), (Gold.resourceText.Value, FlyingIcons, Gains(Gold)));
    }

    [Theory]
    [InlineData(0, 0.0, "Lv.1", 0f)]
    [InlineData(0, 40.0, "Lv.1", 0.4f)]
    // Experience is cut to a whole number: 125 of the second tier's 250.
    [InlineData(1, 125.7, "Lv.2", 0.5f)]
    public void The_experience_counter_shows_the_level_plus_one_and_the_share_of_its_tier(int level, double stored, string shown, float fill)
    {
        // Level and amount are written straight into the player's data, past the ledger, so the
        // counter has to be refreshed by hand. At level 0, 40 of the first tier's 100 fill 0.4.
        ui.Game.Player.playerLevel = level;
        ui.Game.Player.resources[Catalogue.Experience.GetSave()] = stored;

        Experience.RefreshText();

        Assert.Equal((shown, fill), (Experience.resourceText.Value, Experience.fillBar.FillAmount));
    }

    [Fact]
    public void An_experience_gain_crossing_two_tiers_replays_both_level_ups_when_its_icon_lands()
    {
        var toast = ui.TopBar.Toast;
        var completed = 0;
        ui.Game.Ledger.AddResource(Catalogue.Experience, 400, OnComplete: () => completed++);

        // The ledger raises the level at once, but the counter still says "Lv.1" until the icon
        // lands. Experience flies one icon even for 400, where gold would fly ten.
        Assert.Equal(2, ui.Game.Player.playerLevel);
        Assert.Equal((1, "Lv.1", false), (FlyingIcons, Experience.resourceText.Value, toast.toastMessage.GameObject.ActiveSelf));
        ui.Step(FlightFrames);

        // Tiers 100 and 250 leave 50 of the third tier, 750.
        Assert.Equal((1, "Lv.3", 50f / 750f), (completed, Experience.resourceText.Value, Experience.fillBar.FillAmount));
        Assert.Equal("+400", LastGain(Experience));
        // Of the two level-ups the toast ends on the later one. It names the level as shown, which
        // is the stored 2 plus one.
        Assert.Equal(new ToastMessageUI.ToasMessageData("Level up! Lv.3 reached", ToastMessageUI.Type.success), toast.toastMessageData);
        Assert.Equal("Level up! Lv.3 reached", toast.toastMessageText.Value);
        Assert.Equal(0f, toast.toastMessage.AnchoredPosition.Y);
        Assert.True(toast.animSequence!.IsActive);
    }

    [Fact]
    public void The_experience_icon_flies_at_the_icons_own_scale_and_a_gain_below_one_flies_none()
    {
        ui.Game.Ledger.AddResource(Catalogue.Experience, 0.5);
        Assert.Equal(0, FlyingIcons);

        ui.Game.Ledger.AddResource(Catalogue.Experience, 5);
        var icon = CanvasRoot.GetChild(CanvasRoot.ChildCount - 1);
        // The expected size comes from the counter's own icon, scale of its parents included,
        // unlike the fixed FlyingIconScale of the other counters.
        var scale = Experience.resourceIcon.LossyScale;
        Assert.Equal((1, new Vector3(scale, 1f)), (FlyingIcons, icon.LocalScale));
    }
}
