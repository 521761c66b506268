using Tidepull.Game.Audio.Synthesis;

namespace Tidepull.Game.Tests.Audio;

public class EnvelopeTests
{
    [Theory]
    // attack 0.1, decay 0.2 to 0.5, let go at 1, release 0.3
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, -0.01f, 0f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 0f, 0f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 0.05f, 0.5f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 0.1f, 1f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 0.2f, 0.75f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 0.6f, 0.5f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 1f, 0.5f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 1.15f, 0.25f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 1.3f, 0f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 1f, 5f, 0f)]
    // no attack: full level at once
    [InlineData(0f, 0.2f, 0.5f, 0.3f, 1f, 0f, 1f)]
    [InlineData(0f, 0.2f, 0.5f, 0.3f, 1f, 0.1f, 0.75f)]
    // no decay: straight to the sustain level after the attack
    [InlineData(0.1f, 0f, 0.5f, 0.3f, 1f, 0.0999f, 0.999f)]
    [InlineData(0.1f, 0f, 0.5f, 0.3f, 1f, 0.1f, 0.5f)]
    // no release: silent the moment the note is let go
    [InlineData(0.1f, 0.2f, 0.5f, 0f, 1f, 0.9999f, 0.5f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0f, 1f, 1f, 0f)]
    // let go during the attack: the release starts from the level reached, without a jump
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 0.02f, 0.0199f, 0.199f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 0.02f, 0.02f, 0.2f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 0.02f, 0.17f, 0.1f)]
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 0.02f, 0.32f, 0f)]
    // let go before it began
    [InlineData(0.1f, 0.2f, 0.5f, 0.3f, 0f, 0.1f, 0f)]
    public void An_adsr_envelope_takes_its_level_at_each_stage(
        float attack, float decay, float sustain, float release, float noteLength, float time, float expected) =>
        Assert.Equal(expected, new Adsr(attack, decay, sustain, release).Level(time, noteLength), 3);

    [Fact]
    public void An_adsr_note_lasts_until_its_release_ends() =>
        Assert.Equal(1.3f, new Adsr(0.1f, 0.2f, 0.5f, 0.3f).Duration(1f), 5);

    [Theory]
    [InlineData(-0.1f, 0.5f, 0f)]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(0.25f, 0.5f, 0.031623f)] // half way down 60 dB is -30 dB
    [InlineData(0.5f, 0.5f, 0.001f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.001f, 0f, 0f)]
    public void An_exponential_decay_falls_sixty_decibels_over_its_decay_time(float time, float decaySeconds, float expected) =>
        Assert.Equal(expected, Envelope.Exponential(time, decaySeconds), 5);

    [Theory]
    [InlineData(-0.001f, 0.01f, 0f)]
    [InlineData(0f, 0.01f, 0f)]
    [InlineData(0.005f, 0.01f, 0.5f)]
    [InlineData(0.01f, 0.01f, 1f)]
    [InlineData(0.51f, 0.01f, 0.001f)]
    [InlineData(0f, 0f, 1f)]
    public void A_percussive_envelope_rises_over_its_attack_then_decays(float time, float attack, float expected) =>
        Assert.Equal(expected, Envelope.Percussive(time, attack, decaySeconds: 0.5f), 5);

    [Theory]
    [InlineData(100f, 1600f, 0.4f, -1f, 100f)]
    [InlineData(100f, 1600f, 0.4f, 0f, 100f)]
    [InlineData(100f, 1600f, 0.4f, 0.1f, 200f)] // a quarter of the way over four octaves is one octave
    [InlineData(100f, 1600f, 0.4f, 0.2f, 400f)]
    [InlineData(100f, 1600f, 0.4f, 0.4f, 1600f)]
    [InlineData(100f, 1600f, 0.4f, 3f, 1600f)]
    [InlineData(800f, 200f, 0.2f, 0.1f, 400f)]
    [InlineData(800f, 200f, 0f, 0f, 200f)]
    public void A_sweep_moves_by_equal_ratios_and_holds_at_its_ends(float from, float to, float duration, float time, float expected) =>
        Assert.Equal(expected, new Sweep(from, to, duration).At(time), expected * 1e-4f);
}
