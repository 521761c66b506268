/*
 * Tests the game's synthesized clips as finished sample arrays: their names, lengths, levels and
 * edges, how they depend on the seed, and the audible course of three of them. Most tests read one
 * shared set of sounds, while the seed tests build their own sets to compare. The theories take
 * their clips from the name lists, and the tests of a sound's course cut time windows out of it
 * and compare their loudness, brightness or pitch.
 */
using Tidepull.Game.Audio.Synthesis;
using static Tidepull.Game.Tests.Audio.AudioMeasure;

namespace Tidepull.Game.Tests.Audio;

public class GameSoundsTests
{
    private const int Rate = GameSounds.SampleRate;
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test; this way the clips are
    /// shared by them all. Tests must not write to the samples.
    /// </summary>
    private static readonly GameSounds Sounds = new();

    /// <summary>Each sound with the shortest and longest it may be, in seconds. A pull must end before the next, 0.25 s later.</summary>
    public static TheoryData<string, float, float> Budgets => new()
    {
        { GameSounds.LaunchName, 0.40f, 0.50f },
        { GameSounds.SplashName, 0.35f, 0.45f },
        { GameSounds.PullName, 0.15f, 0.24f },
        { GameSounds.FishOutName, 0.60f, 0.75f },
        { GameSounds.FishCollectedName, 0.45f, 0.55f },
        { GameSounds.CoinsName, 0.30f, 0.40f },
    };

    /// <summary>
    /// Taken from the game's own list, so a sound added there is covered by the level and edge
    /// tests without a change here.
    /// </summary>
    public static TheoryData<string> Names => new(GameSounds.Names);

    /// <summary>The sounds that draw on the seed (the chime is exact notes and ignores it).</summary>
    public static TheoryData<string> SeededNames => new(
        GameSounds.LaunchName, GameSounds.SplashName, GameSounds.PullName, GameSounds.FishOutName, GameSounds.CoinsName);

    [Fact]
    public void There_are_six_sounds_each_built_once()
    {
        // The checks below compare references, not contents: the property and the lookup by name
        // must hand out the same clip object.
        Assert.Equal(6, GameSounds.Names.Count);
        Assert.Same(Sounds.Launch, Sounds.Get(GameSounds.LaunchName));
        Assert.Same(Sounds.Splash, Sounds.Get(GameSounds.SplashName));
        Assert.Same(Sounds.Pull, Sounds.Get(GameSounds.PullName));
        Assert.Same(Sounds.FishOut, Sounds.Get(GameSounds.FishOutName));
        Assert.Same(Sounds.FishCollected, Sounds.Get(GameSounds.FishCollectedName));
        Assert.Same(Sounds.Coins, Sounds.Get(GameSounds.CoinsName));
    }

    [Fact]
    public void An_unknown_name_is_refused() => Assert.Throws<ArgumentException>(() => Sounds.Get("thunder"));

    [Theory, MemberData(nameof(Budgets))]
    public void A_clip_is_named_at_the_game_rate_and_within_its_length(string name, float shortest, float longest)
    {
        var clip = Sounds.Get(name);

        Assert.Equal(name, clip.Name);
        // The literal, unlike Rate, does not follow GameSounds.SampleRate, so a change of that
        // constant fails here.
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.LengthSeconds, shortest, longest);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_clip_is_audible_with_headroom_and_no_offset(string name)
    {
        var samples = Sounds.Get(name).Samples;

        // Comes first because a single NaN or infinity would make the measures below meaningless.
        Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
        Assert.InRange(Peak(samples), 0.2f, 0.9f);
        Assert.True(Rms(samples) > 0.02, $"RMS {Rms(samples):F4} is too quiet");
        Assert.True(Math.Abs(Mean(samples)) < 0.002, $"DC offset {Mean(samples):F5}");
    }

    [Theory, MemberData(nameof(Names))]
    public void A_clip_rises_out_of_silence_and_falls_back_into_it(string name)
    {
        var samples = Sounds.Get(name).Samples;

        Assert.True(MathF.Abs(samples[0]) < 1e-3f, $"first sample {samples[0]}");
        Assert.True(MathF.Abs(samples[^1]) < 1e-3f, $"last sample {samples[^1]}");
        // Rate / 2000 is 22 samples. A clip that starts or stops away from zero is heard as a
        // click.
        Assert.True(Peak(samples.AsSpan(0, Rate / 2000)) < 0.05f, "the first half millisecond jumps");
        Assert.True(Peak(samples.AsSpan(samples.Length - Rate / 200)) < 0.01f, "the last 5 ms are not silent");
    }

    [Fact]
    public void A_seed_gives_the_same_samples_whatever_order_the_sounds_are_built_in()
    {
        var forward = new GameSounds(42);
        var backward = new GameSounds(42);
        forward.BuildAll();

        // Asks for the sounds from last to first. If they drew on one common random sequence, each
        // sound's samples would depend on those built before it and the arrays would differ.
        for (var i = GameSounds.Names.Count - 1; i >= 0; i--)
            Assert.Equal(forward.Get(GameSounds.Names[i]).Samples, backward.Get(GameSounds.Names[i]).Samples);
    }

    [Theory, MemberData(nameof(SeededNames))]
    public void Another_seed_gives_other_samples(string name) =>
        Assert.NotEqual(new GameSounds(1).Get(name).Samples, new GameSounds(2).Get(name).Samples);

    [Fact]
    public void The_whoosh_brightens_as_it_flies_out_and_darkens_as_it_falls()
    {
        var samples = Sounds.Launch.Samples;

        // The rate of zero crossings stands in for brightness, since a noisy sound with more high
        // frequencies crosses zero more often. With 800 Hz at the start, the top must exceed 1200
        // Hz.
        var start = ZeroCrossingFrequency(Between(samples, Rate, 0.02, 0.09), Rate);
        var top = ZeroCrossingFrequency(Between(samples, Rate, 0.14, 0.21), Rate);
        var end = ZeroCrossingFrequency(Between(samples, Rate, 0.33, 0.40), Rate);

        Assert.True(top > 1.5 * start && top > 1.5 * end, $"brightness {start:F0} → {top:F0} → {end:F0} Hz");
    }

    [Fact]
    public void The_pull_ticks_stand_apart_before_the_creak()
    {
        var samples = Sounds.Pull.Samples;
        // The limits are fractions of the clip's own peak, so a change in its overall level does
        // not upset them.
        var loudest = Peak(samples);

        // The ticks come 36 ms apart, and each quiet window below covers the 12 ms before the next
        // tick would be due.
        foreach (var (from, to) in new[] { (0.002, 0.010), (0.038, 0.046), (0.074, 0.082) })
            Assert.True(Peak(Between(samples, Rate, from, to)) > 0.5f * loudest, $"no tick between {from} and {to} s");
        foreach (var (from, to) in new[] { (0.026, 0.038), (0.062, 0.074), (0.098, 0.110) })
            Assert.True(Peak(Between(samples, Rate, from, to)) < 0.1f * loudest, $"no quiet between {from} and {to} s");
        Assert.True(Rms(Between(samples, Rate, 0.12, 0.18)) > 0.01, "no creak");
    }

    [Fact]
    public void The_chime_climbs_from_its_lowest_note_to_its_highest()
    {
        const double c6 = 1046.5, g6 = 1568;
        var samples = Sounds.FishCollected.Samples;
        // The windows take in the opening note alone and then the later part, where the low note
        // may still ring; hence the milder factor of 2 there.
        var opening = Between(samples, Rate, 0.005, 0.05);
        var close = Between(samples, Rate, 0.12, 0.3);

        Assert.True(ToneAmplitude(opening, c6, Rate) > 5 * ToneAmplitude(opening, g6, Rate), "the chime does not open on its low note");
        Assert.True(ToneAmplitude(close, g6, Rate) > 2 * ToneAmplitude(close, c6, Rate), "the chime does not end on its high note");
    }
}
