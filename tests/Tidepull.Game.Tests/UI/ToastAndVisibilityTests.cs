/*
 * Tests the toast banner, the hiding of interface groups by the catalogue's table, and what the
 * built interface draws. InterfaceFixture builds the interface, and the tests move time on by
 * waiting or stepping, then read positions, active states and the collected draw items. The lookup
 * tests also fix how missing configuration shows itself: as a KeyNotFoundException naming the
 * missing key.
 */
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.UI;
using Tidepull.Game.UI.TopBar;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// Tests sharing this collection name run one after another, which matters because the toast is
/// reached through a static instance.
/// </summary>
[Collection("Game state")]
public sealed class ToastAndVisibilityTests : IDisposable
{
    private readonly InterfaceFixture ui = new();

    private ToastMessageUI Toast => ui.TopBar.Toast;
    /// <summary>
    /// 0 is the hidden position and ShownPosition the resting one; the slide moves between the two.
    /// </summary>
    private float BannerY => Toast.toastMessage.AnchoredPosition.Y;
    private bool BannerShown => Toast.toastMessage.GameObject.ActiveSelf;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_banner_is_the_one_toast_and_starts_hidden()
    {
        Assert.Same(Toast, ToastMessageUI.Instance);
        Assert.False(BannerShown);
    }

    [Fact]
    public void A_toast_slides_down_stays_and_slides_back_up_then_hides()
    {
        Toast.ScheduleToastMessage("Come back tomorrow", ToastMessageUI.Type.warning);
        // Read before any time passes: the banner is already active with its text set, but still
        // at its starting position.
        Assert.Equal((true, 0f, "Come back tomorrow"), (BannerShown, BannerY, Toast.toastMessageText.Value));

        ui.Wait(ToastMessageUI.SlideInSeconds);
        Assert.Equal(ToastMessageUI.ShownPosition, BannerY, 3);
        ui.Wait(ToastMessageUI.StaySeconds);
        // At the very end of the stay the banner must not have begun to move, so the position is
        // compared without tolerance.
        Assert.Equal((true, ToastMessageUI.ShownPosition), (BannerShown, BannerY));
        ui.Wait(ToastMessageUI.SlideOutSeconds);
        Assert.Equal((false, 0f), (BannerShown, BannerY));
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_starts_over()
    {
        Toast.ScheduleToastMessage("Not initialized yet", ToastMessageUI.Type.warning);
        // Some time into the first toast, its sequence is kept so the test can see it being
        // stopped.
        ui.Wait(1.5f);
        var first = Toast.animSequence!;

        Toast.ScheduleToastMessage("Level up! Lv.2 reached", ToastMessageUI.Type.success);

        Assert.False(first.IsActive);
        Assert.Equal((0f, "Level up! Lv.2 reached"), (BannerY, Toast.toastMessageText.Value));
        // Now 2.5 seconds after the first call but 1 second into the second. A first sequence left
        // running could hide the banner under the new message.
        ui.Wait(1f);
        Assert.True(BannerShown, "the first toast's end no longer hides the banner");
    }

    [Theory]
    [InlineData(ToastMessageUI.Type.success)]
    [InlineData(ToastMessageUI.Type.error)]
    [InlineData(ToastMessageUI.Type.warning)]
    public void The_banner_takes_the_colour_of_its_message_type(ToastMessageUI.Type type)
    {
        Toast.ScheduleToastMessage("message", type);
        Assert.Equal(Toast.toastMessageColorConfig[type], Toast.toastMessage.GameObject.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void A_message_type_without_a_colour_is_a_lookup_error_that_shows_nothing()
    {
        // Takes the colour away to force the failure. The call must throw and leave the banner
        // hidden, not show it uncoloured.
        Toast.toastMessageColorConfig.Remove(ToastMessageUI.Type.error);

        var error = Assert.Throws<KeyNotFoundException>(() => Toast.ScheduleToastMessage("oops", ToastMessageUI.Type.error));

        Assert.Contains("error", error.Message);
        Assert.False(BannerShown);
    }

    [Fact]
    public void The_builders_hand_over_every_group_the_catalogue_can_hide()
    {
        Assert.Equal([UIType.hpBar, UIType.staminaBar, UIType.feverBar, UIType.topBar], ui.Groups.Keys);
    }

    [Fact]
    public void The_interface_manager_shows_and_hides_the_groups_as_the_catalogue_says()
    {
        var visibility = ui.Catalogue.Config.uiActiveState;
        // The stamina bar alone is set to hidden, so the test sees both outcomes and would catch a
        // manager that treats the groups alike.
        foreach (var type in ui.Groups.Keys) visibility.Add(type, type != UIType.staminaBar);

        ui.Scene.CreateObject("ui").AddComponent<UIManager>(manager => manager.uiObjects = ui.Groups);

        foreach (var (type, group) in ui.Groups) Assert.Equal(type != UIType.staminaBar, group.ActiveSelf);
    }

    [Fact]
    public void A_group_missing_from_the_catalogues_table_is_a_lookup_error()
    {
        // Just the first group gets an entry. The stamina bar comes next in the groups' order, so
        // it is the key the error must name.
        ui.Catalogue.Config.uiActiveState.Add(UIType.hpBar, true);

        var error = Assert.Throws<KeyNotFoundException>(() =>
            ui.Scene.CreateObject("ui").AddComponent<UIManager>(manager => manager.uiObjects = ui.Groups));

        Assert.Contains(nameof(UIType.staminaBar), error.Message);
    }

    [Fact]
    public void The_built_interface_draws_its_bars_and_counters_and_lets_taps_through()
    {
        // The second catalogue object gives the "2." in the expected title. The calls after it
        // supply the stamina figures and the damage number looked for below.
        ui.Target(ui.Catalogue.Objects[1]);
        ui.Hud.SetupBar();
        ui.Hud.UpdateStaminaBar(80, 100, 0.8f, false);
        ui.Hud.ShowDamageText(10, false);
        ui.Step(30);

        var images = 0;
        var texts = new List<string>();
        foreach (var item in ui.Scene.UI.CollectDrawItems())
        {
            // A draw item may hold an image or a text, so the two are tested separately; each
            // image must have a sprite and an area above zero.
            if (item.Image is { } image)
            {
                Assert.NotNull(image.Sprite);
                Assert.True(item.Rect.Width > 0f && item.Rect.Height > 0f, image.Name);
                images++;
            }
            if (item.Text is { } text) texts.Add(text.Value);
        }

        Assert.Contains("2. Tin can", texts);
        Assert.Contains("100.0%", texts);
        Assert.Contains("80/100", texts);
        Assert.Contains("Lv.1", texts);
        Assert.Contains("10", texts);
        Assert.True(images >= 15, $"{images} images drawn");
        // Probes a 40-unit grid over the 1080 by 1920 screen, edges included: 28 by 49 points,
        // none of which the interface may catch.
        for (var y = 0f; y <= 1920f; y += 40f)
            for (var x = 0f; x <= 1080f; x += 40f)
                Assert.False(ui.Scene.UI.IsOverInterface(new(x, y)), $"the interface catches a tap at ({x}, {y})");
    }

    [Fact]
    public void The_vignette_covers_the_screen_only_in_fever_mode()
    {
        var vignette = ui.Hud.feverModeVignette;
        Assert.False(vignette.GameObject.ActiveInHierarchy);

        // Setting the flag is followed by a bar update and a frame before the vignette is read, so
        // its visibility and layout are up to date.
        ui.Fever.feverModeActive = true;
        ui.Hud.UpdateStaminaBar(50, 100, 0.5f, false);
        ui.Step();

        var bounds = vignette.WorldBounds;
        Assert.True(vignette.GameObject.ActiveInHierarchy);
        Assert.Equal((0f, 0f, 1080f, 1920f), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
    }
}
