using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Setup;
using Tidepull.Game.Utility;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>
/// The game as the desktop runs it, headless: the shipped catalogue, the assembled scene, fake services with a seeded
/// generator, stepped at a fixed 60 frames per second. Runs made one after the other with the same services share
/// the data directory, like restarts of the game.
/// </summary>
public sealed class FishingGame : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>A point of open water, clear of the interface.</summary>
    public static readonly Vector2 PlayArea = new(540f, 700f);

    private readonly bool ownsServices;
    private bool closed;

    public FishingGame(PlatformServices? services = null, Action<GameDesignSO>? adjust = null, GameOptions? options = null)
    {
        ownsServices = services is null;
        Services = services ?? PlatformServices.CreateFakes(seed: 7);
        var catalogue = CatalogueLoader.Load(CatalogueLoader.DefaultDirectory);
        adjust?.Invoke(catalogue.Design!);
        (Scene, Screens) = GameEntry.CreateGame(Services, catalogue, options);
        Scene.FailFast = true;
        Design = catalogue.Design!;
        Step();
    }

    public PlatformServices Services { get; }
    public Scene Scene { get; }

    /// <summary>The running game's interface: its tabs, side buttons and popups.</summary>
    public InterfaceScene.Parts Screens { get; }
    public GameDesignSO Design { get; }

    public PlayerController Angler => PlayerController.Instance!;
    public LevelManager Level => LevelManager.Instance!;
    public Enemy Target => Level.currentTarget!;
    public PlayerData Player => SaveLoadManager.Instance!.playerData;
    public FeverModeManager Fever => FeverModeManager.Instance!;
    public BankModeManager Bank => BankModeManager.Instance!;
    public ChallengeManager Challenge => ChallengeManager.Instance!;
    public FakeHaptics Haptics => (FakeHaptics)Services.Haptics;
    public FakeAudioOutput Audio => (FakeAudioOutput)Services.Audio;

    public BigNumber Gold => Player.resources[Design.resources.Keys.First(r => r.resourceName == "Gold").GetSave()];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Step(Frame);
    }

    /// <summary>Steps whole frames for at least <paramref name="seconds"/> of game time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/> of game time.</summary>
    public int StepUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var frames = 0;
        while (!condition())
        {
            if (frames * Frame > maxSeconds) throw new TimeoutException($"still waiting after {maxSeconds} s; the angler is {Angler.fishingState}");
            Step();
            frames++;
        }
        return frames;
    }

    /// <summary>A press and release on the open water, one frame each.</summary>
    public void Tap(Vector2? at = null)
    {
        Scene.Input.SetPointer(at ?? PlayArea, held: true);
        Step();
        Scene.Input.SetPointer(at ?? PlayArea, held: false);
        Step();
    }

    /// <summary>Presses on the open water for one frame (the pull starts in that frame) and releases without stepping.</summary>
    public void Press()
    {
        Scene.Input.SetPointer(PlayArea, held: true);
        Step();
        Scene.Input.SetPointer(PlayArea, held: false);
    }

    public void WaitUntilHooked() => StepUntil(() => Angler.fishingState == State.pulling && Level.currentTarget is { isOnTheHook: true } && Angler.fishingCo is null);

    public PlayerStatDataSO Stat(PlayerStatType type) => Design.playerStats[type];

    /// <summary>The first component of type <typeparamref name="T"/> anywhere in the scene, shown or hidden.</summary>
    public T Find<T>() where T : class
    {
        foreach (var root in Scene.Roots)
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        throw new InvalidOperationException($"the scene has no {typeof(T).Name}");
    }

    /// <summary>A click on the interface at <paramref name="at"/> (screen pixels, origin bottom-left): press one frame, release the next.</summary>
    public void Click(Vector2 at) => Tap(at);

    /// <summary>A click at the middle of <paramref name="rect"/> on the screen.</summary>
    public void Click(Tidepull.Engine.UI.RectTransform rect)
    {
        Scene.UI.UpdateLayout();
        var bounds = rect.WorldBounds;
        Click(bounds.Min + bounds.Size / 2f);
    }

    /// <summary>Closes the game as a player would, keeping its data directory for the next run.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        Scene.Dispose();
    }

    public void Dispose()
    {
        Close();
        if (ownsServices && Directory.Exists(Services.DataDirectory)) Directory.Delete(Services.DataDirectory, recursive: true);
    }
}
