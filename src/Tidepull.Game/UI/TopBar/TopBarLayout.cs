using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// Builds the top bar along the top edge of the 1080x1920 canvas (the experience counter at the left, the other
/// counters from the right) and the toast banner that slides down below it.
/// </summary>
public static class TopBarLayout
{
    /// <summary>The height of a counter, in canvas pixels.</summary>
    public const float CounterHeight = 84f;

    private const float Margin = 30f, Gap = 24f, CounterWidth = 300f, ExperienceWidth = 330f;
    private const float IconScale = 0.6f;

    /// <summary>How far below the top edge the shown toast's banner starts, in canvas pixels.</summary>
    private const float ToastTop = 10f;

    private static readonly Vector2 ToastSize = new(780f, 96f);

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>What <see cref="Build"/> made: the top bar's group, each resource's counter, and the toast banner.</summary>
    public sealed record Parts(GameObject Bar, SDictionary<ResourceDataSO, ResourceFrame> Frames, ToastMessageUI Toast);

    /// <summary>
    /// Builds under <paramref name="canvas"/> (a canvas root, or an object covering it) an <see cref="ExpFrame"/> for
    /// <paramref name="experience"/> and a <see cref="ResourceFrame"/> for each of <paramref name="counters"/> (the first
    /// rightmost), then the toast banner. The counters read the saved state as they awake, so the save manager and the
    /// catalogue must be in place. <see cref="Parts.Frames"/> is what the ledger's <c>resourcesFrames</c> needs; the top
    /// bar's group is added to <paramref name="uiGroups"/> under <see cref="UIType.topBar"/> when given. The toast goes
    /// under <paramref name="toastLayer"/> (a canvas drawn over the popups) when given, else under <paramref name="canvas"/>.
    /// </summary>
    public static Parts Build(Scene scene, Transform canvas, ResourceDataSO experience, IReadOnlyList<ResourceDataSO> counters,
        SDictionary<UIType, GameObject>? uiGroups = null, Transform? toastLayer = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(experience);
        ArgumentNullException.ThrowIfNull(counters);
        var bar = scene.CreateUIObject("Top Bar", canvas).RectTransform();
        bar.AnchorMin = TopLeft;
        bar.AnchorMax = Vector2.One;
        bar.Pivot = TopLeft;
        bar.SizeDelta = new Vector2(0f, 2f * Margin + CounterHeight);

        var frames = new SDictionary<ResourceDataSO, ResourceFrame>();
        var expCounter = scene.Placed("Experience", bar, TopLeft, new Vector2(Margin + ExperienceWidth / 2f, -Margin - CounterHeight / 2f), Vector2.Zero);
        frames.Add(experience, Counter<ExpFrame>(expCounter, experience, ExperienceWidth));
        for (var i = 0; i < counters.Count; i++)
        {
            var x = -Margin - CounterWidth / 2f - i * (CounterWidth + Gap);
            var place = scene.Placed(counters[i].resourceName, bar, Vector2.One, new Vector2(x, -Margin - CounterHeight / 2f), Vector2.Zero);
            frames.Add(counters[i], Counter<ResourceFrame>(place, counters[i]));
        }
        uiGroups?.Add(UIType.topBar, bar.GameObject);
        return new Parts(bar.GameObject, frames, Toast(scene, toastLayer ?? canvas));
    }

    /// <summary>
    /// Makes <paramref name="place"/> the counter of <paramref name="resource"/>, <paramref name="width"/> canvas pixels
    /// wide and <see cref="CounterHeight"/> high: the pill, the icon at its left end, the amount, the hidden "+" label
    /// below it and, for an <see cref="ExpFrame"/>, the level bar under the level.
    /// </summary>
    public static T Counter<T>(RectTransform place, ResourceDataSO resource, float width = CounterWidth) where T : ResourceFrame, new()
    {
        ArgumentNullException.ThrowIfNull(place);
        ArgumentNullException.ThrowIfNull(resource);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 200f);
        var scene = place.GameObject.Scene;
        place.SizeDelta = new Vector2(width, CounterHeight);
        var isExperience = typeof(ExpFrame).IsAssignableFrom(typeof(T));
        place.AddImage(HudArt.CounterPill("hud/counter", (int)CounterHeight), Color.White, ImageType.Sliced);

        var icon = scene.Placed("Icon", place, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(160f, 160f));
        icon.LocalScale = new Vector3(IconScale, IconScale, 1f);
        icon.AddImage(null, Color.White);

        var textLeft = 84f;
        var textWidth = width - textLeft - 22f;
        var textCentre = textLeft + textWidth / 2f - width / 2f;
        var amount = isExperience
            ? scene.Placed("Level", place, Middle, new Vector2(textCentre, 14f), new Vector2(textWidth, 40f)).AddLabel(32f, Palette.Outline)
            : scene.Placed("Amount", place, Middle, new Vector2(textCentre, 0f), new Vector2(textWidth, 56f)).AddLabel(42f, Palette.Outline);

        var added = scene.Placed("Gain", place, new Vector2(0.5f, 0f), new Vector2(0f, -24f), new Vector2(width, 40f));
        added.AddLabel(34f, Color.White, 5f);

        Image? fill = null;
        if (isExperience)
        {
            var frame = scene.Placed("Level Bar", place, Middle, new Vector2(textCentre, -20f), new Vector2(textWidth, 26f));
            frame.AddImage(HudArt.BarFrame("hud/level-bar", 26), Color.White, ImageType.Sliced);
            var inner = frame.SizeDelta - new Vector2(8f);
            fill = scene.Placed("Fill", frame, Middle, Vector2.Zero, inner).AddHorizontalFill(HudArt.BarFill("hud/level-fill", (int)inner.X, (int)inner.Y), Palette.Experience);
        }

        return place.GameObject.AddComponent<T>(counter =>
        {
            counter.resourceDataSO = resource;
            counter.resourceText = amount;
            counter.resourceIcon = icon;
            counter.resourcesAddedText = added.GameObject;
            if (counter is ExpFrame expFrame) expFrame.fillBar = fill!;
        });
    }

    /// <summary>
    /// The toast banner, hidden until a message comes: green for success, red for errors, orange for warnings. Slid
    /// down it sits along the top edge over the counters, which take no press, and clear of the close button of the
    /// tallest popup: it hides no control of the window a message is about.
    /// </summary>
    private static ToastMessageUI Toast(Scene scene, Transform canvas)
    {
        var holder = scene.Stretched("Toast", canvas);
        var banner = scene.Placed("Banner", holder, new Vector2(0.5f, 1f), Vector2.Zero, ToastSize, new Vector2(0.5f, 1f));
        holder.AnchoredPosition = new Vector2(0f, -ToastMessageUI.ShownPosition - ToastTop);
        banner.AddImage(HudArt.ToastBanner("hud/toast"), Color.White, ImageType.Sliced);
        var text = scene.Stretched("Message", banner);
        text.SizeDelta = new Vector2(-60f, -24f);
        var label = text.AddLabel(44f, Color.White, 5f);
        return holder.GameObject.AddComponent<ToastMessageUI>(toast =>
        {
            toast.toastMessage = banner;
            toast.toastMessageText = label;
            toast.toastMessageColorConfig.Add(ToastMessageUI.Type.success, Palette.Primary);
            toast.toastMessageColorConfig.Add(ToastMessageUI.Type.error, Palette.Danger);
            toast.toastMessageColorConfig.Add(ToastMessageUI.Type.warning, Palette.Secondary);
        });
    }
}
