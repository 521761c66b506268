/*
 * Drives the HUD through its update methods and reads back the texts, fills, colours and objects
 * it shows. The fixture supplies the scene, catalogue, bank and fever manager, and steps time, so
 * that animations are checked at exact moments. The health bar is a pair: the front fill jumps to
 * the new value and the back fill follows over a second. Damage numbers are pooled copies of a
 * template, and fever mode is noticed when the stamina bar is updated.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;
using Tidepull.Game.Tests.Utility;
using Tidepull.Game.UI.Hud;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// Shares a collection with the other tests that touch the game's state, so xUnit does not run them
/// in parallel with these.
/// </summary>
[Collection("Game state")]
public sealed class HudTests : IDisposable
{
    private readonly InterfaceFixture ui = new();

    private Hud Hud => ui.Hud;

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(0, false, "1. Old boot")]
    [InlineData(2, false, "3. Perch")]
    [InlineData(2, true, "Perch")]
    [InlineData(-1, true, "Vault")]
    // The bank object is not in the list: outside bank mode it takes the place of the selected object, the first.
    [InlineData(-1, false, "1. Vault")]
    public void A_spawned_target_is_numbered_by_its_place_except_in_bank_mode(int place, bool bankMode, string shown)
    {
        ui.Catalogue.Config.bankModeObject.enemyName = "Vault";
        // A negative place stands for the bank object, which has no place in the list; the others
        // show their index plus one, so place 2 reads "3.".
        ui.Target(place < 0 ? ui.Catalogue.Config.bankModeObject : ui.Catalogue.Objects[place]);
        ui.Bank.bankModeActive = bankMode;

        Hud.SetupBar();

        Assert.Equal(shown, Hud.enemyNameText.Value);
    }

    [Fact]
    public void A_new_target_refills_the_front_bar_at_once_and_the_back_bar_over_a_second()
    {
        ui.Target(ui.Catalogue.Objects[0]);
        ui.Step(); // the target announces itself
        Hud.UpdateBar(0.2f, 5, false);
        // Lets the back bar settle at 0.2, the value from which the refill below has to start.
        ui.Wait(1f);

        Hud.SetupBar();

        Assert.Equal((1f, "100.0%"), (Hud.enemyHpBar.FillAmount, Hud.enemyHpText.Value));
        // The back bar has not moved yet, although the front bar and the text are already full.
        Assert.Equal(0.2f, Hud.enemyHpBarBack.FillAmount, 4);
        ui.Wait(1f);
        Assert.Equal(1f, Hud.enemyHpBarBack.FillAmount, 4);
    }

    /// <summary>
    /// Rounding decides the last two cases: 0.00049 is 0.049 %, which gives "0.0%", and 0.9996 is
    /// 99.96 %, which gives "100.0%".
    /// </summary>
    [Theory]
    [InlineData(0.375f, "37.5%")]
    [InlineData(1f, "100.0%")]
    [InlineData(0f, "0.0%")]
    [InlineData(0.00049f, "0.0%")]
    [InlineData(0.9996f, "100.0%")]
    public void The_percentage_has_one_decimal(float health, string shown)
    {
        using var culture = CultureScope.Invariant();
        Hud.UpdateBar(health, 1, false);
        Assert.Equal(shown, Hud.enemyHpText.Value);
    }

    [Fact]
    public void The_percentage_follows_the_players_number_format()
    {
        // The text is formatted with the current culture, so the same 0.375 gets a comma here.
        using var culture = CultureScope.DecimalComma();
        Hud.UpdateBar(0.375f, 1, false);
        Assert.Equal("37,5%", Hud.enemyHpText.Value);
    }

    /// <summary>
    /// The ease has covered sqrt(0.75) = 0.8660 of the way at half time. Recovering from 0.2 to 0.6
    /// therefore gives 0.2 + 0.4 * 0.8660 = 0.5464, and emptying from 1 leaves 0.1340.
    /// </summary>
    [Theory]
    // Emptied: the front bar is empty at once, the back bar follows with an out-circ ease, 1 - sqrt(1 - 0.25) at half time.
    [InlineData(1f, 0f, 0.1340f)]
    // Recovered (damage 0): both bars grow, the back one by animation.
    [InlineData(0.2f, 0.6f, 0.5464f)]
    public void The_back_bar_trails_the_front_bar_for_one_second(float from, float to, float backAtHalfTime)
    {
        // Brings both bars to the starting value; without the wait the back bar would still be
        // moving when the measured change begins.
        Hud.UpdateBar(from, 0, false);
        ui.Wait(1f);

        Hud.UpdateBar(to, 0, false);

        Assert.Equal((to, from), (Hud.enemyHpBar.FillAmount, Hud.enemyHpBarBack.FillAmount));
        ui.Wait(0.5f);
        Assert.Equal(backAtHalfTime, Hud.enemyHpBarBack.FillAmount, 3);
        ui.Wait(0.5f);
        Assert.Equal(to, Hud.enemyHpBarBack.FillAmount, 5);
    }

    [Fact]
    public void Each_change_restarts_the_back_bar_from_where_it_is()
    {
        Hud.UpdateBar(0.5f, 10, false);
        ui.Wait(0.5f);
        // Caught in mid-animation, this is the value from which the second change has to go on.
        var halfway = Hud.enemyHpBarBack.FillAmount;

        Hud.UpdateBar(0.25f, 10, false);
        ui.Wait(0.5f);

        // The new animation runs its full second from the halfway value, so after half of it 86.6
        // % of the remaining distance is covered. Going on from the old target of 0.5 would give
        // another number.
        Assert.Equal(halfway + (0.25f - halfway) * Eases.Evaluate(Ease.OutCirc, 0.5f), Hud.enemyHpBarBack.FillAmount, 3);
        ui.Wait(0.5f);
        Assert.Equal(0.25f, Hud.enemyHpBarBack.FillAmount, 5);
    }

    [Fact]
    public void Two_quick_pulls_give_two_rising_numbers_each_hidden_a_second_after_it_appeared()
    {
        // World (2, -3) is 200 pixels right of and 300 below the screen's centre.
        ui.Target(ui.Catalogue.Objects[0], new Vector3(2f, -3f, 0f));
        // Copies of the template are its siblings, and the newest is the last child, which is why
        // the tests read the child at the end.
        var layer = Hud.damageTextTemplate.Transform.Parent!;

        Hud.ShowDamageText(12.4, false);
        var first = layer.GetChild(layer.ChildCount - 1);
        // The screen's centre is (540, 960), so the number starts at 540 + 200 and 960 - 300.
        Assert.Equal(new Vector3(740f, 660f, 0f), first.Position);
        ui.Wait(0.3f);
        Hud.ShowDamageText(1500, true);
        var second = layer.GetChild(layer.ChildCount - 1);

        Assert.Equal(2, InterfaceFixture.LiveCopies(layer, "Damage Number"));
        Assert.Equal(("12", "1.5K"), (first.GameObject.GetComponent<Text>()!.Value, second.GameObject.GetComponent<Text>()!.Value));
        // The first number has been rising for 0.3 s while the second still stands at the starting
        // height.
        Assert.True(first.Position.Y > 660f && second.Position.Y == 660f);
        // The first number is now 0.95 s old and must still be there; 0.05 s later its second is
        // up. The other one, born at 0.3 s, goes at 1.3 s.
        ui.Wait(0.65f);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal(2, InterfaceFixture.LiveCopies(layer, "Damage Number"));
        ui.Wait(0.05f);
        // The number is switched off and not destroyed, so a later pull can use it again.
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(1, InterfaceFixture.LiveCopies(layer, "Damage Number"));
        ui.Wait(0.3f);
        Assert.Equal(0, InterfaceFixture.LiveCopies(layer, "Damage Number"));
    }

    [Fact]
    public void A_pull_after_the_numbers_have_gone_shows_a_hidden_one_again_on_top_opaque_and_with_its_own_text()
    {
        ui.Target(ui.Catalogue.Objects[0]);
        var layer = Hud.damageTextTemplate.Transform.Parent!;
        Hud.ShowDamageText(12, false);
        // The gap makes the second pull come while the first number is still in use, so two copies
        // exist afterwards.
        ui.Wait(0.3f);
        Hud.ShowDamageText(1500, false);
        ui.Wait(1f);
        // Both numbers are hidden by now; an unchanged child count after the next pull proves that
        // no new copy was made.
        var children = layer.ChildCount;

        Hud.ShowDamageText(7, false);
        // The reused number must have been moved to the end of its siblings, or this would pick
        // the wrong child.
        var shown = layer.GetChild(layer.ChildCount - 1);
        var label = shown.GameObject.GetComponent<Text>()!;

        Assert.Equal((children, 1), (layer.ChildCount, InterfaceFixture.LiveCopies(layer, "Damage Number")));
        // The earlier use left the label faded out and with another text, so both have to be reset
        // along with the visibility.
        Assert.Equal(("7", 1f, true), (label.Value, label.Color.A, shown.GameObject.ActiveSelf));
        var rect = (RectTransform)shown;
        var start = rect.AnchoredPosition.Y;
        ui.Wait(Hud.DamageRiseSeconds);
        Assert.Equal((start + Hud.DamageRise, false), (rect.AnchoredPosition.Y, shown.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_damage_number_stays_opaque_for_half_a_second_then_fades_out()
    {
        ui.Target(ui.Catalogue.Objects[0]);
        Hud.ShowDamageText(7, false);
        var layer = Hud.damageTextTemplate.Transform.Parent!;
        var label = layer.GetChild(layer.ChildCount - 1).GameObject.GetComponent<Text>()!;

        // Just before the half second at which the fade may begin.
        ui.Wait(0.45f);
        Assert.Equal(1f, label.Color.A);
        // At 0.8 s the number is fully transparent, though it is not switched off until a full
        // second has passed.
        ui.Wait(0.35f);
        Assert.Equal(0f, label.Color.A, 4);
    }

    /// <summary>
    /// Small amounts lose their decimals, 35.4 giving "35", and from the thousands on they are
    /// shortened, 1520 giving "1.5K".
    /// </summary>
    [Theory]
    [InlineData(35.4, 100.0, "35/100")]
    [InlineData(0.0, 100.0, "0/100")]
    [InlineData(1520.0, 2000.0, "1.5K/2.0K")]
    public void The_stamina_text_shows_whole_amounts_over_the_maximum(double stamina, double maximum, string shown)
    {
        using var culture = CultureScope.Invariant();
        // The fill comes from the fraction the caller passes, the text from the two amounts.
        Hud.UpdateStaminaBar(stamina, maximum, (float)(stamina / maximum), false);
        Assert.Equal((shown, (float)(stamina / maximum)), (Hud.staminaBarFillText.Value, Hud.staminaBarFill.FillAmount));
    }

    [Fact]
    public void Fever_mode_ending_while_exhausted_shows_the_normal_colour_until_the_next_update()
    {
        Hud.UpdateStaminaBar(0, 100, 0f, true);
        Assert.Equal(Hud.staminaBarExhaustColor, Hud.staminaBarFill.Color);
        ui.Fever.feverModeActive = true;
        Hud.UpdateStaminaBar(0, 100, 0f, true);
        Assert.True(Hud.feverModeVignette.GameObject.ActiveSelf);
        // One flicker step passes, so the fever bar has left its own colour and ending the mode
        // has something to restore.
        ui.Wait(0.07f);

        ui.Fever.feverModeActive = false;
        // This update sees that fever mode is over: it stops the flicker and restores both normal
        // colours, without applying the exhausted colour although the flag is set.
        Hud.UpdateStaminaBar(0, 100, 0f, true);

        Assert.False(Hud.feverModeVignette.GameObject.ActiveSelf);
        Assert.Null(Hud.hudFeverModeAnimation_CO);
        Assert.Equal((Hud.staminaBarNormalColor, Hud.feverBarColor), (Hud.staminaBarFill.Color, Hud.feverBarFill.Color));
        // With no flicker left to stop, the same call now applies the exhausted colour.
        Hud.UpdateStaminaBar(0, 100, 0f, true);
        Assert.Equal(Hud.staminaBarExhaustColor, Hud.staminaBarFill.Color);
    }

    [Fact]
    public void The_fever_flicker_flashes_white_and_mirrors_the_vignette_every_seventy_milliseconds()
    {
        var feverColor = Hud.feverBarFill.Color;
        ui.Fever.feverModeActive = true;
        Hud.UpdateStaminaBar(50, 100, 0.5f, false);

        // At 60 frames a second each 0.07 s step ends in its fifth frame.
        ui.Step(4);
        // Four frames are 0.067 s, just short of the first 0.07 s step.
        Assert.Equal(feverColor, Hud.feverBarFill.Color);
        ui.Step();
        // The first step turns the bar white and leaves the vignette as it is; the second brings
        // the colour back and mirrors the vignette by a negative X scale.
        Assert.Equal((Color.White, Vector3.One), (Hud.feverBarFill.Color, Hud.feverModeVignette.LocalScale));
        ui.Step(5);
        Assert.Equal((feverColor, new Vector3(-1f, 1f, 1f)), (Hud.feverBarFill.Color, Hud.feverModeVignette.LocalScale));
        ui.Step(5);
        Assert.Equal(Color.White, Hud.feverBarFill.Color);
        Assert.NotNull(Hud.hudFeverModeAnimation_CO);
    }

    [Fact]
    public void Without_a_fever_manager_fever_mode_does_not_run()
    {
        ui.Fever.feverModeActive = true;
        ui.Scene.Destroy(ui.Fever.GameObject);
        // A step lets the destruction take effect before the HUD asks for the manager.
        ui.Step();

        Hud.UpdateStaminaBar(50, 100, 0.5f, false);

        // The flag was set on the destroyed manager, so it must not start the flicker.
        Assert.Null(Hud.hudFeverModeAnimation_CO);
        Assert.False(Hud.feverModeVignette.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_fever_meter_shows_the_managers_fill()
    {
        Hud.OnFeverModeCounterUpdated(0.4f);
        Assert.Equal(0.4f, Hud.feverBarFill.FillAmount);
    }

    [Fact]
    public void Updates_that_change_no_text_allocate_nothing()
    {
        // The first calls write the texts and warm up the code, so that this is not counted below.
        Hud.UpdateStaminaBar(35.2, 100, 0.352f, false);
        Hud.UpdateBar(0.5f, 1, false);
        ui.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // The stamina runs from 35.2 to 35.29, which reads "35/100" throughout.
            Hud.UpdateStaminaBar(35.2 + i * 0.01, 100, 0.352f, false);
            // The health falls to 0.49991 at the lowest, and 49.991 % still rounds to "50.0%". The
            // fill does change, so the back bar's animation is restarted and has to do so without
            // allocating.
            Hud.UpdateBar(0.5f - i * 0.00001f, 1, false);
            ui.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Confirms that the values stayed within one text, which is what the zero above depends
        // on.
        Assert.Equal(("35/100", "50.0%"), (Hud.staminaBarFillText.Value, Hud.enemyHpText.Value));
    }
}
