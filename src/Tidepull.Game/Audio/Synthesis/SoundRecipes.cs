using Tidepull.Engine.Platform;

namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// How each of the game's sounds is made: layers added into one buffer, then finished to a soft peak. Peaks stay
/// well under full scale, and the pull, heard four times a second, is the quietest and shortest.
/// </summary>
internal static class SoundRecipes
{
    private const int Rate = GameSounds.SampleRate;

    private static readonly Partial[] Bell = [new(1f, 1f, 0.40f), new(2f, 0.35f, 0.26f), new(2.76f, 0.16f, 0.14f)];
    private static readonly Partial[] Coin = [new(1f, 1f, 0.13f), new(1.49f, 0.45f, 0.09f), new(2.43f, 0.2f, 0.05f)];
    private static readonly Partial[] RatchetTooth = [new(1f, 1f, 0.012f), new(1.71f, 0.6f, 0.008f), new(2.63f, 0.3f, 0.005f)];

    /// <summary>C6, E6, G6: a major triad climbing.</summary>
    private static readonly float[] ChimeNotes = [1046.5f, 1318.5f, 1568f];

    private static readonly float[] CoinTimes = [0f, 0.045f, 0.095f, 0.15f];

    /// <summary>Air rushing past the line: band-passed noise whose centre climbs as the cast flies out and sinks as it falls, swelling and fading with it.</summary>
    public static float[] Launch(GameRandom random)
    {
        const float length = 0.44f, top = 0.17f, release = 0.16f;
        var mix = Buffer(length);
        var noise = new WhiteNoise(random);
        var rise = new Sweep(350f, 2400f, top);
        var fall = new Sweep(2400f, 500f, length - top);
        var swell = new Adsr(Attack: top, Decay: 0.1f, SustainLevel: 0.5f, Release: release);
        // Two band-passes in a row give steeper skirts, so the sweep is heard as a pitch and not just as hiss.
        var air = new Biquad();
        var airAgain = new Biquad();
        var body = new Biquad();
        for (var i = 0; i < mix.Length; i++)
        {
            var time = i / (float)Rate;
            var center = time < top ? rise.At(time) : fall.At(time - top);
            air.SetBandPass(center, 1.4f, Rate);
            airAgain.SetBandPass(center, 1.4f, Rate);
            body.SetLowPass(0.5f * center, 0.7f, Rate);
            var hiss = noise.Next();
            mix[i] = swell.Level(time, length - release) * (airAgain.Process(air.Process(hiss)) + 0.2f * body.Process(hiss));
        }
        Signal.Finish(mix, Rate, peak: 0.5f, softClipDrive: 1.5f);
        return mix;
    }

    /// <summary>The floater landing: a sine plop falling in pitch, a short wash of filtered noise, a few droplets.</summary>
    public static float[] Splash(GameRandom random)
    {
        var mix = Buffer(0.4f);
        var noise = new WhiteNoise(random);
        AddChirp(mix, 0f, new Sweep(700f, 180f, 0.07f), decaySeconds: 0.12f, gain: 0.8f);
        AddWash(mix, noise, 0.012f, new Sweep(3000f, 1200f, 0.3f), q: 0.9f, attack: 0.008f, decaySeconds: 0.3f, gain: 0.5f);
        AddDroplets(mix, random, count: 3, fromSeconds: 0.08f, toSeconds: 0.3f, gain: 0.25f);
        Signal.Finish(mix, Rate, peak: 0.55f, softClipDrive: 1.5f);
        return mix;
    }

    /// <summary>The reel for one pull: three ratchet ticks (a ringing tooth and a snap of noise each), then a short wooden creak.</summary>
    public static float[] Pull(GameRandom random)
    {
        var mix = Buffer(0.2f);
        var noise = new WhiteNoise(random);
        for (var tick = 0; tick < 3; tick++)
        {
            var start = 0.004f + 0.036f * tick;
            var gain = 1f - 0.15f * tick;
            Strike.Add(mix, Rate, start, 2600f * random.Range(0.96f, 1.04f), RatchetTooth, gain);
            AddWash(mix, noise, start, new Sweep(4500f, 4500f, 0f), q: 0.7f, attack: 0.0003f, decaySeconds: 0.004f, gain: 0.8f * gain);
        }
        AddCreak(mix, random, startSeconds: 0.11f, lengthSeconds: 0.08f, gain: 1.4f);
        Signal.Finish(mix, Rate, peak: 0.4f);
        return mix;
    }

    /// <summary>A catch breaking the surface: a deep gloop, a broad falling wash, a bright spray and droplets falling back.</summary>
    public static float[] FishOut(GameRandom random)
    {
        var mix = Buffer(0.7f);
        var noise = new WhiteNoise(random);
        AddChirp(mix, 0f, new Sweep(320f, 85f, 0.14f), decaySeconds: 0.25f, gain: 0.7f);
        AddWash(mix, noise, 0f, new Sweep(1400f, 450f, 0.6f), q: 0.7f, attack: 0.012f, decaySeconds: 0.68f, gain: 1.1f);
        AddWash(mix, noise, 0.02f, new Sweep(5000f, 2500f, 0.45f), q: 0.8f, attack: 0.01f, decaySeconds: 0.45f, gain: 0.45f);
        AddDroplets(mix, random, count: 7, fromSeconds: 0.15f, toSeconds: 0.6f, gain: 0.2f);
        Signal.Finish(mix, Rate, peak: 0.65f, softClipDrive: 1.5f);
        return mix;
    }

    /// <summary>A bright rising chime: the notes of a major triad struck in turn, each a bell of three partials.</summary>
    public static float[] FishCollected(GameRandom _)
    {
        var mix = Buffer(0.5f);
        for (var note = 0; note < ChimeNotes.Length; note++)
            Strike.Add(mix, Rate, 0.055f * note, ChimeNotes[note], Bell, gain: 0.8f + 0.1f * note);
        Signal.Finish(mix, Rate, peak: 0.45f);
        return mix;
    }

    /// <summary>Coins landing: four quick metallic pings alternating between two pitches, slightly detuned and uneven.</summary>
    public static float[] Coins(GameRandom random)
    {
        var mix = Buffer(0.35f);
        for (var ping = 0; ping < CoinTimes.Length; ping++)
        {
            var pitch = (ping % 2 == 0 ? 2400f : 3000f) * random.Range(0.98f, 1.02f);
            Strike.Add(mix, Rate, CoinTimes[ping], pitch, Coin, gain: random.Range(0.7f, 1f));
        }
        Signal.Finish(mix, Rate, peak: 0.4f);
        return mix;
    }

    /// <summary>A sine gliding along <paramref name="pitch"/> under a percussive envelope: falling it is a plop, rising a droplet.</summary>
    private static void AddChirp(float[] mix, float startSeconds, Sweep pitch, float decaySeconds, float gain)
    {
        const float attack = 0.002f;
        var phasor = new Phasor();
        var start = Samples(startSeconds);
        var end = Math.Min(mix.Length, start + Samples(attack + decaySeconds));
        for (var i = start; i < end; i++)
        {
            var time = (i - start) / (float)Rate;
            mix[i] += gain * Envelope.Percussive(time, attack, decaySeconds) * Waveform.Sine(phasor.Next(pitch.At(time), Rate));
        }
    }

    /// <summary>Noise through a band-pass whose centre follows <paramref name="center"/> (Hz), under a percussive envelope.</summary>
    private static void AddWash(float[] mix, WhiteNoise noise, float startSeconds, Sweep center, float q, float attack, float decaySeconds, float gain)
    {
        var band = new Biquad();
        var start = Samples(startSeconds);
        var end = Math.Min(mix.Length, start + Samples(attack + decaySeconds));
        for (var i = start; i < end; i++)
        {
            var time = (i - start) / (float)Rate;
            band.SetBandPass(center.At(time), q, Rate);
            mix[i] += gain * Envelope.Percussive(time, attack, decaySeconds) * band.Process(noise.Next());
        }
    }

    /// <summary>Small rising chirps at seeded times between the given seconds, each at a seeded pitch and loudness.</summary>
    private static void AddDroplets(float[] mix, GameRandom random, int count, float fromSeconds, float toSeconds, float gain)
    {
        for (var drop = 0; drop < count; drop++)
        {
            var start = random.Range(fromSeconds, toSeconds);
            var pitch = random.Range(1100f, 2200f);
            AddChirp(mix, start, new Sweep(pitch, 1.8f * pitch, 0.03f), decaySeconds: 0.04f, gain: gain * random.Range(0.5f, 1f));
        }
    }

    /// <summary>
    /// Wood rubbing: a narrow pulse train whose rate and strength jump each cycle (stick and slip), its edges
    /// softened, ringing two resonances of the reel's body, swelling in and out over <paramref name="lengthSeconds"/>.
    /// </summary>
    private static void AddCreak(float[] mix, GameRandom random, float startSeconds, float lengthSeconds, float gain)
    {
        var body = new Biquad();
        body.SetBandPass(650f, 5f, Rate);
        var grain = new Biquad();
        grain.SetBandPass(1500f, 4f, Rate);
        var soften = new OnePoleFilter(2500f, Rate);
        var swell = new Adsr(Attack: 0.02f, Decay: 0.03f, SustainLevel: 0.6f, Release: 0.025f);
        var phasor = new Phasor();
        var rate = random.Range(90f, 140f);
        var strength = 1f;
        var start = Samples(startSeconds);
        var end = Math.Min(mix.Length, start + Samples(lengthSeconds));
        for (var i = start; i < end; i++)
        {
            var time = (i - start) / (float)Rate;
            var phase = phasor.Next(rate, Rate);
            if (phasor.Phase < phase)
            {
                rate = random.Range(90f, 140f);
                strength = random.Range(0.6f, 1f);
            }
            var slip = soften.LowPass(strength * Waveform.Pulse(phase, 0.08f));
            mix[i] += gain * swell.Level(time, lengthSeconds - swell.Release) * (body.Process(slip) + 0.6f * grain.Process(slip));
        }
    }

    private static float[] Buffer(float seconds) => new float[Samples(seconds)];

    private static int Samples(float seconds) => (int)(seconds * Rate);
}
