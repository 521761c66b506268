/*
 * Plays the same scripted run with and without reduced motion and compares what the player would
 * see, frame by frame. Play stores the setting before it builds the game and returns one Seen per
 * recorded frame, with texts, bars and gold joined into a single string so that whole runs can be
 * compared at once. The second test switches the setting inside one running game during fever
 * mode.
 */
using System.Globalization;
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Game.UI.Hud;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>Reduced motion keeps the camera and the fever frame still, and changes nothing else the player sees or earns.</summary>
[Collection("Game state")]
public sealed class ReducedMotionTests
{
    /// <summary>
    /// 100 taps, 15 frames apart, make 1500 frames, which is 25 seconds at 60 frames a second;
    /// fever starts at tap 50, after 750 of them.
    /// </summary>
    private const int TapEvery = 15, Taps = 100, FeverFromTap = 50;

    /// <summary>One frame of a run: what moves, and the numbers and bars the player reads.</summary>
    private readonly record struct Seen(Vector3 CameraPosition, float CameraSize, Vector3 VignetteScale, Color StaminaColor, string Numbers);

    /// <summary>
    /// A new player taps the water every quarter second for 25 seconds, landing catches, with fever mode started
    /// half way; the same seed, so both runs roll the same pulls.
    /// </summary>
    private static List<Seen> Play(bool reducedMotion)
    {
        using var services = PlatformServices.CreateFakes(seed: 11);
        // Has to be stored before the game is built, because the run depends on the setting from
        // its first frame.
        services.Preferences.SetInt(ComfortSettings.ReducedMotionKey, reducedMotion ? 1 : 0);
        using var game = new FishingGame(services);
        var hud = game.Find<Hud>();
        var camera = game.Scene.MainCamera!;
        var seen = new List<Seen>();
        for (var tap = 0; tap < Taps; tap++)
        {
            if (tap == FeverFromTap) game.Fever.SetFeverModeState(true);
            game.Tap();
            // Records 13 frames per tap, 1300 in all; the two left out are the tap's own share of
            // the 15.
            for (var frame = 0; frame < TapEvery - 2; frame++)
            {
                game.Step();
                var numbers = string.Join(" | ", hud.enemyNameText.Value, hud.enemyHpText.Value, hud.staminaBarFillText.Value,
                    Bar(hud.enemyHpBar.FillAmount), Bar(hud.enemyHpBarBack.FillAmount), Bar(hud.staminaBarFill.FillAmount),
                    Bar(hud.feverBarFill.FillAmount), game.Gold.ToString());
                seen.Add(new Seen(camera.Transform.Position, camera.OrthographicSize, hud.feverModeVignette.LocalScale, hud.staminaBarFill.Color, numbers));
            }
        }
        // Proves that the stored preference reached the game. If it did not, two runs with full
        // motion would agree on their numbers and prove nothing.
        Assert.Equal(reducedMotion, ComfortSettings.ReducedMotion);
        return seen;
    }

    /// <summary>
    /// The round-trip format gives different texts for floats that differ in the last bit, so the
    /// bars are compared exactly, and the invariant culture keeps the text the same on every
    /// machine.
    /// </summary>
    private static string Bar(float fill) => fill.ToString("R", CultureInfo.InvariantCulture);

    [Fact]
    public void With_reduced_motion_the_camera_and_fever_frame_hold_still_and_every_number_and_bar_reads_the_same()
    {
        var full = Play(reducedMotion: false);
        var reduced = Play(reducedMotion: true);

        // The first recorded frame serves as the rest position for both runs.
        var rest = full[0];
        // These four checks show that the full run does shake, zoom, mirror and flash; without
        // them the stillness below could come from a run in which nothing happened.
        Assert.Contains(full, s => s.CameraPosition != rest.CameraPosition);
        Assert.Contains(full, s => s.CameraSize != rest.CameraSize);
        Assert.Contains(full, s => s.VignetteScale.X < 0f);
        Assert.Contains(full, s => s.StaminaColor == Color.White);

        Assert.All(reduced, s => Assert.Equal((rest.CameraPosition, rest.CameraSize, Vector3.One), (s.CameraPosition, s.CameraSize, s.VignetteScale)));
        Assert.DoesNotContain(reduced, s => s.StaminaColor == Color.White);

        // The numbers must change during the run, or the equality that follows would be empty.
        Assert.NotEqual(full[0].Numbers, full[^1].Numbers);
        Assert.Equal(full.Select(s => s.Numbers), reduced.Select(s => s.Numbers));
    }

    [Fact]
    public void Switching_it_during_fever_stops_the_flicker_at_once_and_switching_back_starts_it_again()
    {
        using var game = new FishingGame();
        var hud = game.Find<Hud>();
        game.Fever.SetFeverModeState(true);
        // Steps half a second and records each frame. It is called three times on the same game,
        // so each list continues where the last one stopped.
        List<(float Mirror, Color StaminaColor, Color FeverColor)> Frames()
        {
            var frames = new List<(float, Color, Color)>();
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                frames.Add((hud.feverModeVignette.LocalScale.X, hud.staminaBarFill.Color, hud.feverBarFill.Color));
            }
            return frames;
        }

        var flickering = Frames();
        ComfortSettings.Instance!.SetReducedMotion(true);
        var still = Frames();
        ComfortSettings.Instance.SetReducedMotion(false);
        var again = Frames();

        Assert.Contains(flickering, f => f.Mirror < 0f);
        Assert.Contains(flickering, f => f.FeverColor == Color.White);
        // Holds from the first frame after the switch, which is what makes it immediate: no
        // mirrored frame and no white flash may slip through.
        Assert.All(still, f => Assert.Equal((1f, hud.staminaBarNormalColor, hud.feverBarColor), f));
        Assert.True(hud.feverModeVignette.GameObject.ActiveSelf, "the fever frame still shows, only still");
        Assert.Contains(again, f => f.Mirror < 0f);
    }
}
