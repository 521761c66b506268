/*
 * Builds the interface canvases and connects them to the managers that already run. Popups are
 * made before the buttons that open them, because the side buttons, the tab bar and the pause menu
 * take finished popups as arguments. Along the way one dictionary collects the groups by UIType;
 * the HUD, this class and the top bar share it, and the UI manager receives it once it is filled.
 * Build returns the layouts' parts, which start-up uses to attach the keyboard.
 */
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tutorial;
using Tidepull.Game.UI;
using Tidepull.Game.UI.Ads;
using Tidepull.Game.UI.Challenge;
using Tidepull.Game.UI.DailyLoginGiftsPopup;
using Tidepull.Game.UI.FreeGiftsPopup;
using Tidepull.Game.UI.MissionsPopup;
using Tidepull.Game.UI.ObjectsPopup;
using Tidepull.Game.UI.PauseMenu;
using Tidepull.Game.UI.RandomBoxPopup;
using Tidepull.Game.UI.SavesPopup;
using Tidepull.Game.UI.Settings;
using Tidepull.Game.UI.SideButtons;
using Tidepull.Game.UI.Statistics;
using Tidepull.Game.UI.TabBar;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.UI.Hud;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.UI.UpgradesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Setup;

/// <summary>
/// The interface over the fishing loop. On the interface canvas: the HUD, the side buttons, the tab bar, the
/// challenge and bank mode panels, then the top bar over them all; the catalogue's visibility table applied to their
/// groups. The tutorial's overlay on a canvas above, the popups above it, and the toasts on the topmost canvas.
/// </summary>
public static class InterfaceScene
{
    /// <summary>What <see cref="Build"/> made, for the scene's start-up and for tests that press its buttons.</summary>
    public sealed record Parts(TabBarLayout.Parts TabBar, SideButtonsLayout.Parts SideButtons, ChallengeLayout.Parts Challenge,
        UpgradesPopupLayout.Parts Upgrades, ObjectsPopupLayout.Parts Objects, EquippablesPopupLayout.Parts Gear, RandomBoxPopupLayout.Parts Boxes,
        MissionsPopupLayout.Parts Missions, FreeGiftsPopupLayout.Parts FreeGifts, DailyLoginGiftsPopupLayout.Parts DailyLoginGifts,
        SettingsPopupLayout.Parts Settings, PauseMenuLayout.Parts Pause, StatisticsPopupLayout.Parts Statistics, SavesPopupLayout.Parts Saves);

    /// <summary>
    /// Needs the core and the managers in place: it reads the catalogue through GameDesign and
    /// later requires the ResourcesManager.
    /// </summary>
    public static Parts Build(Scene scene)
    {
        var design = GameDesign.Config;
        var canvas = scene.CreateCanvas("Interface", InterfaceLayers.Interface).Transform;
        var popups = scene.CreateCanvas("Popups", InterfaceLayers.Popups).Transform;
        // Passed by reference to the HUD and the top bar layouts, so a new group has to be
        // registered before the UI manager is created below.
        var groups = new SDictionary<UIType, GameObject>();
        HudLayout.Build(scene, canvas, groups);

        var upgrades = UpgradesPopupLayout.Build(scene, popups);
        var objects = ObjectsPopupLayout.Build(scene, popups);
        var gear = EquippablesPopupLayout.Build(scene, popups);
        var boxes = RandomBoxPopupLayout.Build(scene, popups);
        var missions = MissionsPopupLayout.Build(scene, popups);
        var gifts = FreeGiftsPopupLayout.Build(scene, popups);
        var daily = DailyLoginGiftsPopupLayout.Build(scene, popups);
        var settings = SettingsPopupLayout.Build(scene, popups);
        var sideButtons = SideButtonsLayout.Build(scene, canvas,
            new SideButtonsLayout.Popups(missions.Popup, gifts.Popup.GameObject, daily.Popup.GameObject, settings.Popup.GameObject));
        var tabBar = TabBarLayout.Build(scene, canvas, upgrades.Popup, gear.Popup, objects.Popup, boxes.Popup);
        var challenge = ChallengeLayout.Build(scene, canvas, popups);
        var statistics = StatisticsPopupLayout.Build(scene, popups);
        var saves = SavesPopupLayout.Build(scene, popups);
        // Comes after the tab bar because it takes the names of the four tab buttons, and after
        // the settings, statistics and saves popups it links to.
        var pause = PauseMenuLayout.Build(scene, popups, settings.Popup, statistics.Popup, saves.Popup,
            [tabBar.Upgrades.Name, tabBar.Equippables.Name, tabBar.Objects.Name, tabBar.RandomBoxes.Name]);
        var ads = AdsOverlaysLayout.Build(scene, canvas);
        groups.Add(UIType.adsTimerBar, ads.TimerBarGroup);
        groups.Add(UIType.videoTextBar, ads.VideoTextBarGroup);
        groups.Add(UIType.videoText, ads.VideoTextGroup);
        groups.Add(UIType.sideButtons, sideButtons.Group);
        groups.Add(UIType.tabBar, tabBar.Bar);
        groups.Add(UIType.upgradesButton, tabBar.Upgrades.GameObject);

        // Experience is taken out of the plain counters, as the top bar shows it as the level
        // counter. The others keep the catalogue's order: resources A, experience, B give the
        // counters A, B.
        var experience = FindExperience(design);
        var counters = new List<ResourceDataSO>();
        foreach (var (resource, _) in design.resources)
            if (resource != experience) counters.Add(resource);
        var topBar = TopBarLayout.Build(scene, canvas, experience, counters, groups, scene.CreateCanvas("Toasts", InterfaceLayers.Toasts).Transform);
        // Gives the watch both the popup canvas and the toast it looks after, in one tuple
        // assignment.
        topBar.Toast.GameObject.AddComponent<ToastWindowWatch>(watch => (watch.popupLayer, watch.toast) = (popups, topBar.Toast));
        var ledger = ResourcesManager.Required;
        // The ledger was created with the managers, before any frame existed, so the frames are
        // handed to it here, keyed by resource.
        foreach (var (resource, frame) in topBar.Frames) ledger.resourcesFrames[resource] = frame;

        // Created after the groups are complete, since its initializer hands it the dictionary it
        // works from.
        scene.CreateObject("UI Manager").AddComponent<UIManager>(manager => manager.uiObjects = groups);
        TutorialBuilder.Build(scene, scene.CreateCanvas("Tutorial", InterfaceLayers.Tutorial).Transform);
        return new Parts(tabBar, sideButtons, challenge, upgrades, objects, gear, boxes, missions, gifts, daily, settings, pause, statistics, saves);
    }

    /// <summary>The resource that experience acquisition multiplies: its counter is the level counter.</summary>
    private static ResourceDataSO FindExperience(GameDesignSO design)
    {
        // The first match in catalogue order wins. The type test also accepts derived stats and
        // simply fails for a resource whose acquisition stat is null.
        foreach (var (resource, _) in design.resources)
            if (resource.acquisitionStat is ExpAcquisitionStatSO) return resource;
        // Stops the start-up here, as the top bar cannot be built without a level counter.
        throw new InvalidOperationException("the catalogue has no experience resource (one whose acquisition stat is experience acquisition)");
    }
}
