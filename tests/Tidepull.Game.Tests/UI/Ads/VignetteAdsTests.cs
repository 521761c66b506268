/*
 * Records the vignette's alpha and the button's height and scale frame by frame, then checks the
 * curves against the expected timeline. The entrance takes 0.3 s of fade and 0.2 s of rise; from
 * 0.5 s on the button pulses in beats of 1.1 s. Comparisons leave out frames near a phase change,
 * where rounding could put a sample on either side. The last test hides the vignette in mid-pulse
 * and shows it again.
 */
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.Ads;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The vignette's entrance (fade, then the button's rise) and the button's endless pulse.</summary>
[Collection("Game state")]
public sealed class VignetteAdsTests : IDisposable
{
    private const float Frame = FishingGame.Frame;

    private readonly AdsOverlaysGame ui = new();

    public void Dispose() => ui.Dispose();

    private VignetteAds Vignette => ui.Parts.Vignette;

    private readonly record struct Sample(float Time, float Alpha, float Y, float Scale);

    /// <summary>Shows the vignette and records it at once (time 0) and after each frame for <paramref name="seconds"/>.</summary>
    private List<Sample> ShowAndRecord(float seconds)
    {
        Vignette.ShowVignette();
        var samples = new List<Sample>();
        for (var frame = 0; frame * Frame <= seconds; frame++)
        {
            // The first sample is taken before any step, so it holds the state that showing sets
            // at once.
            if (frame > 0) ui.Game.Step();
            samples.Add(new Sample(frame * Frame, Vignette.vignette.Color.A, Vignette.button.AnchoredPosition.Y, Vignette.button.LocalScale.X));
        }
        return samples;
    }

    [Fact]
    public void Both_start_hidden_and_the_button_rest_is_read_from_where_it_was_built()
    {
        Assert.False(Vignette.vignette.GameObject.ActiveSelf);
        Assert.False(Vignette.button.GameObject.ActiveSelf);
        // These two values are what the entrance and the pulse return to, so they must match the
        // layout before anything moves.
        Assert.Equal((AdsOverlaysLayout.WatchButtonY, 1f), (Vignette.buttonYPos, Vignette.buttonScale));
    }

    [Fact]
    public void The_vignette_fades_in_over_three_tenths_then_the_button_rises_from_below_the_screen_over_two_tenths()
    {
        var samples = ShowAndRecord(0.6f);

        Assert.True(Vignette.vignette.GameObject.ActiveSelf && Vignette.button.GameObject.ActiveSelf);
        Assert.Equal((0f, VignetteAds.HiddenButtonY), (samples[0].Alpha, samples[0].Y));
        // Half a frame of margin keeps out the sample on the 0.3 s boundary, where the rise takes
        // over.
        var fading = samples.Where(s => s.Time > 0f && s.Time < VignetteAds.FadeSeconds - Frame / 2).ToList();
        Assert.All(fading, s => Assert.Equal(VignetteAds.HiddenButtonY, s.Y));
        Assert.All(fading, s => Assert.InRange(s.Alpha, 0.01f, 0.999f));
        // A sequence equal to its own sorted copy never falls, so the fade does not flicker back.
        Assert.Equal(fading.Select(s => s.Alpha).Order(), fading.Select(s => s.Alpha));

        var rising = samples.Where(s => s.Time > VignetteAds.FadeSeconds + Frame / 2 && s.Time < 0.5f - Frame / 2).ToList();
        Assert.All(rising, s => Assert.Equal(1f, s.Alpha));
        // The bounds lie inside both end positions, so the button must really be on its way in
        // these frames.
        Assert.All(rising, s => Assert.InRange(s.Y, VignetteAds.HiddenButtonY + 1f, AdsOverlaysLayout.WatchButtonY - 0.5f));
        Assert.All(samples.Where(s => s.Time > 0.5f + Frame / 2), s => Assert.Equal(AdsOverlaysLayout.WatchButtonY, s.Y));
        // The scale stays at 1 until the rise is over: the pulse must not start early.
        Assert.All(samples.Where(s => s.Time < 0.5f + Frame / 2), s => Assert.Equal(1f, s.Scale));
    }

    [Fact]
    public void Once_in_place_the_button_shrinks_to_four_fifths_and_back_and_rests_beating_every_1_1_seconds()
    {
        // Long enough for four low points: the first beat starts at 0.5 s and is smallest at 0.7
        // s, then 1.1 s is added each time, up to 4.0 s.
        var samples = ShowAndRecord(4.2f);

        var pulse = samples.Where(s => s.Time > 0.5f + Frame / 2).ToList();
        Assert.All(pulse, s => Assert.InRange(s.Scale, VignetteAds.PulseScale - 1e-4f, 1f));
        // The smallest size falls 0.2 s into each beat; between beats the button rests at full size for 0.7 s.
        var smallest = pulse.Where(s => s.Scale < VignetteAds.PulseScale + 1e-3f).Select(s => s.Time).ToList();
        // The lists must also match in length, so each beat may give just one sample this close to
        // the smallest size.
        Assert.Equal([0.7f, 1.8f, 2.9f, 4.0f], smallest, (expected, actual) => MathF.Abs(expected - actual) <= 1.5f * Frame);
        // These beats have their whole rest inside the recording; the fourth starts at 3.8 s and
        // would begin its rest as the recording ends.
        foreach (var beat in new[] { 0.5f, 1.6f, 2.7f })
            Assert.All(pulse.Where(s => s.Time > beat + 0.4f + 2 * Frame && s.Time < beat + 1.1f - 2 * Frame), s => Assert.Equal(1f, s.Scale));
    }

    [Fact]
    public void Hiding_stops_the_pulse_and_showing_again_starts_the_entrance_over()
    {
        // Stops 0.05 s after the first low point, while the button is growing back, so hiding
        // interrupts a real pulse.
        ShowAndRecord(0.75f);
        Assert.NotEqual(1f, Vignette.button.LocalScale.X);

        Vignette.HideVignette();
        // Longer than a whole beat, so a pulse that went on running would have shrunk the button
        // again.
        ui.Game.StepSeconds(1.2f);

        Assert.False(Vignette.vignette.GameObject.ActiveSelf || Vignette.button.GameObject.ActiveSelf);
        // Position and scale are back at rest even while hidden, so the next entrance does not
        // inherit a half-shrunk button.
        Assert.Equal((AdsOverlaysLayout.WatchButtonY, 1f), (Vignette.button.AnchoredPosition.Y, Vignette.button.LocalScale.X));

        var again = ShowAndRecord(0.6f);
        Assert.Equal((0f, VignetteAds.HiddenButtonY, 1f), (again[0].Alpha, again[0].Y, again[0].Scale));
        Assert.Equal(AdsOverlaysLayout.WatchButtonY, again[^1].Y);
    }
}
