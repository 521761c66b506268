using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI;
using Tidepull.Game.UI.DailyLoginGiftsPopup;
using Tidepull.Game.UI.FreeGiftsPopup;
using Tidepull.Game.UI.MissionsPopup;
using Tidepull.Game.UI.Settings;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>The shipped game, headless, and the live features' popups it opens from its side buttons.</summary>
public sealed class LiveFeaturePopupsGame : IDisposable
{
    public LiveFeaturePopupsGame(PlatformServices? services = null)
    {
        Game = new FishingGame(services);
        Missions = Game.Screens.Missions;
        FreeGifts = Game.Screens.FreeGifts;
        DailyLoginGifts = Game.Screens.DailyLoginGifts;
        Settings = Game.Screens.Settings;
    }

    public FishingGame Game { get; }
    public MissionsPopupLayout.Parts Missions { get; }
    public FreeGiftsPopupLayout.Parts FreeGifts { get; }
    public DailyLoginGiftsPopupLayout.Parts DailyLoginGifts { get; }
    public SettingsPopupLayout.Parts Settings { get; }
    public FakeRewardedAds Ads => (FakeRewardedAds)Game.Services.Ads;

    public ResourceDataSO Gems => Game.Design.resources.Keys.First(resource => resource.resourceName == "Gems");
    public double GemsHeld => Game.Player.resources[Gems.GetSave()].value;

    /// <summary>Shows <paramref name="popup"/> and lets its panel come to rest.</summary>
    public void Open(GenericPopup popup)
    {
        popup.GameObject.SetActive(true);
        Game.StepSeconds(GenericPopup.SlideSeconds + 0.05f);
    }

    /// <summary>A press and release at the middle of <paramref name="control"/> as the pointer would make them.</summary>
    public void Click(GameObject control) => Game.Click(control.RectTransform());

    /// <summary>The cells under <paramref name="parent"/>, in order: shown copies that are not being destroyed.</summary>
    public static List<T> Live<T>(Transform parent) where T : class
    {
        var found = new List<T>();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<T>() is { } component) found.Add(component);
        }
        return found;
    }

    public List<MissionCell> MissionCells() => Live<MissionCell>(Missions.TemplateCell.Transform.Parent!);

    public List<FreeGiftsCell> GiftCells() => Live<FreeGiftsCell>(FreeGifts.TemplateCell.Transform.Parent!);

    /// <summary>The day cells, the last day's after the others.</summary>
    public List<DailyLoginGiftsCell> DayCells() =>
        [.. Live<DailyLoginGiftsCell>(DailyLoginGifts.Days), .. Live<DailyLoginGiftsCell>(DailyLoginGifts.LastDay)];

    public void Dispose() => Game.Dispose();
}
