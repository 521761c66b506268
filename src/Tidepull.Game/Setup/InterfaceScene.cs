using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tutorial;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Hud;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Setup;

/// <summary>
/// The interface over the fishing loop: the HUD and the top bar on one canvas (the top bar's toast above the HUD),
/// the catalogue's visibility table applied to their groups, and the tutorial's overlay on a canvas above them.
/// </summary>
public static class InterfaceScene
{
    /// <summary>Canvases draw by this order: the tutorial's hint over the HUD and the top bar.</summary>
    private const int InterfaceOrder = 0, TutorialOrder = 10;

    public static void Build(Scene scene)
    {
        var design = GameDesign.Config;
        var canvas = scene.CreateCanvas("Interface", InterfaceOrder).Transform;
        var groups = new SDictionary<UIType, GameObject>();
        HudLayout.Build(scene, canvas, groups);

        var experience = FindExperience(design);
        var counters = new List<ResourceDataSO>();
        foreach (var (resource, _) in design.resources)
            if (resource != experience) counters.Add(resource);
        var topBar = TopBarLayout.Build(scene, canvas, experience, counters, groups);
        var ledger = ResourcesManager.Required;
        foreach (var (resource, frame) in topBar.Frames) ledger.resourcesFrames[resource] = frame;

        scene.CreateObject("UI Manager").AddComponent<UIManager>(manager => manager.uiObjects = groups);
        TutorialBuilder.Build(scene, scene.CreateCanvas("Tutorial", TutorialOrder).Transform);
    }

    /// <summary>The resource that experience acquisition multiplies: its counter is the level counter.</summary>
    private static ResourceDataSO FindExperience(GameDesignSO design)
    {
        foreach (var (resource, _) in design.resources)
            if (resource.acquisitionStat is ExpAcquisitionStatSO) return resource;
        throw new InvalidOperationException("the catalogue has no experience resource (one whose acquisition stat is experience acquisition)");
    }
}
