using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.Hud;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// A run of the progress layer with the interface on top: a camera (one world unit is 100 screen pixels, centred on
/// the origin), a canvas with the HUD and the top bar, the level flow, fever and bank modes, and the ledger showing
/// gains on the top bar's counters.
/// </summary>
public sealed class InterfaceFixture : IDisposable
{
    public InterfaceFixture()
    {
        Game = new TestGame(Catalogue);
        Scene.CreateObject("camera").AddComponent<Camera>(camera => camera.OrthographicSize = 9.6f);
        Canvas = Scene.CreateCanvas("interface");
        Hud = HudLayout.Build(Scene, Canvas.Transform, Groups);
        TopBar = TopBarLayout.Build(Scene, Canvas.Transform, Catalogue.Experience, [Catalogue.Gold, Catalogue.Gems], Groups);
        Game.Ledger.resourcesFrames.Clear();
        foreach (var (resource, frame) in TopBar.Frames) Game.Ledger.resourcesFrames.Add(resource, frame);
        // The level flow is only the holder of the current target here: it never starts, so it spawns nothing.
        Level = Scene.CreateObject("level").AddComponent<LevelManager>();
        Level.Enabled = false;
        Fever = Scene.CreateObject("fever").AddComponent<FeverModeManager>();
        Bank = Scene.CreateObject("bank").AddComponent<BankModeManager>();
    }

    public TestCatalogue Catalogue { get; } = new();
    public TestGame Game { get; }
    public Scene Scene => Game.Scene;
    public Canvas Canvas { get; }
    public SDictionary<UIType, GameObject> Groups { get; } = new();
    public Hud Hud { get; }
    public TopBarLayout.Parts TopBar { get; }
    public LevelManager Level { get; }
    public FeverModeManager Fever { get; }
    public BankModeManager Bank { get; }

    /// <summary>Puts a target of <paramref name="record"/> at <paramref name="position"/> (world units) and makes it the current one.</summary>
    public Enemy Target(EnemyDataSO record, Vector3 position = default)
    {
        var target = Scene.CreateObject("target").AddComponent<Enemy>(enemy => enemy.enemyDataSO = record);
        target.Transform.Position = position;
        Level.currentTarget = target;
        return target;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>Steps whole frames for <paramref name="seconds"/>.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / TestGame.Frame));

    /// <summary>The shown objects directly under <paramref name="parent"/> that are copies called <paramref name="name"/>, not yet destroyed.</summary>
    public static int LiveCopies(Transform parent, string name)
    {
        var count = 0;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.Name == name && child.ActiveSelf && !child.IsDestroyed) count++;
        }
        return count;
    }

    public void Dispose() => Game.Dispose();
}
