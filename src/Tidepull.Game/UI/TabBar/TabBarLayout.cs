using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Catch;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.TabBar;

/// <summary>Builds the tab bar along the bottom edge: four tabs, each a picture, a name and a badge.</summary>
public static class TabBarLayout
{
    public const float Height = 210f;

    private const float TabWidth = 246f, TabHeight = 180f, Gap = 14f;

    private const string GearPicture = "equippables/rods/coral-rod";

    /// <summary>What <see cref="Build"/> made: the bar's group and each tab, left to right.</summary>
    public sealed record Parts(GameObject Bar, TabBar_UpgradePopupButton Upgrades, TabBar_EquippablesPopupButton Equippables,
        TabBar_ObjectsPopupButton Objects, TabBar_RandomBoxPopupButton RandomBoxes);

    /// <summary>
    /// Builds the bar under <paramref name="canvas"/>, each tab opening the popup given for it (unset: the tab is shown
    /// but opens nothing and shows no badge).
    /// </summary>
    public static Parts Build(Scene scene, Transform canvas, GenericPopup? upgrades, GenericPopup? equippables,
        GenericPopup? objects, GenericPopup? randomBoxes)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var bar = scene.CreateUIObject("Tab Bar", canvas).RectTransform();
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1f, 0f);
        bar.Pivot = new Vector2(0.5f, 0f);
        bar.SizeDelta = new Vector2(0f, Height);
        return new Parts(bar.GameObject,
            Tab<TabBar_UpgradePopupButton>(scene, bar, 0, "Upgrades", IconArt.Get("stats/pull-power"), upgrades),
            Tab<TabBar_EquippablesPopupButton>(scene, bar, 1, "Gear", IconArt.Get(GearPicture), equippables),
            Tab<TabBar_ObjectsPopupButton>(scene, bar, 2, "Catches", CatchArt.Icon("objects/clownfish"), objects),
            Tab<TabBar_RandomBoxPopupButton>(scene, bar, 3, "Boxes", IconArt.Get("boxes/rod-box"), randomBoxes));
    }

    private static T Tab<T>(Scene scene, RectTransform bar, int index, string label, Sprite picture, GenericPopup? popup) where T : TabBarButton, new()
    {
        var x = (index - 1.5f) * (TabWidth + Gap);
        var tab = scene.AddButton(label, bar, new Vector2(0.5f, 0f), new Vector2(x, 20f + TabHeight / 2f), new Vector2(TabWidth, TabHeight), Palette.Tab);
        // The picture over the name, both clear of the face's rim.
        var face = scene.AddFaceArea("Face", tab.Rect);
        var faceWidth = TabWidth + face.SizeDelta.X;
        scene.AddPicture("Picture", face, new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(100f), picture);
        scene.AddText("Name", face, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(faceWidth, 44f), label, Widgets.SmallSize, Color.White, 4f);
        var badge = popup is null ? null : scene.AddBadge(tab.Rect);
        return tab.GameObject.AddComponent<T>(button =>
        {
            button.popupToOpen = popup;
            button.badge = badge;
        });
    }
}

