using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Hud;

/// <summary>
/// Builds the HUD over the water on the 1080x1920 canvas: the target's name and hit-point bar under the top bar, the
/// fever meter and the stamina bar over the angler's head at the upper left, the fever vignette over the whole screen
/// and the layer where damage numbers rise.
/// </summary>
public static class HudLayout
{
    private static readonly Vector2 TopCenter = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    private static readonly Color HitPoints = Color.FromHex("#FF5A5F");
    private static readonly Color HitPointsTrail = Color.FromHex("#FFE27A");

    /// <summary>
    /// Builds the HUD under <paramref name="canvas"/> (a canvas root, or an object covering it) and returns its
    /// component, already subscribed to the fishing loop's events. The groups that the catalogue can hide are added to
    /// <paramref name="uiGroups"/> when given, under <see cref="UIType.hpBar"/>, <see cref="UIType.staminaBar"/> and
    /// <see cref="UIType.feverBar"/>, ready for the interface manager.
    /// </summary>
    public static Hud Build(Scene scene, Transform canvas, SDictionary<UIType, GameObject>? uiGroups = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(canvas);
        var root = scene.Stretched("HUD", canvas);

        var vignette = scene.Stretched("Fever Vignette", root);
        vignette.AddImage(HudArt.FeverVignette("hud/fever-vignette"), Color.White);

        var hp = scene.Placed("HP Bar", root, TopCenter, new Vector2(0f, -238f), new Vector2(700f, 150f));
        var name = scene.Placed("Name", hp, TopCenter, new Vector2(0f, -28f), new Vector2(900f, 56f)).AddLabel(46f, Color.White, 5f);
        var hpBar = Bar(scene, hp, new Vector2(0f, -35f), new Vector2(660f, 60f), HitPoints, HitPointsTrail);
        var percent = scene.Stretched("Percent", hpBar.Frame).AddLabel(34f, Color.White, 4f);

        var fever = scene.Placed("Fever Bar", root, TopLeft, new Vector2(330f, -338f), new Vector2(520f, 60f));
        Icon(scene, fever, HudArt.FeverFlame("hud/fever-flame"), 0.7f);
        var feverBar = Bar(scene, fever, new Vector2(40f, 0f), new Vector2(420f, 34f), HudArt.Fever);
        feverBar.Fill.FillAmount = 0f;

        var stamina = scene.Placed("Stamina Bar", root, TopLeft, new Vector2(330f, -396f), new Vector2(520f, 70f));
        Icon(scene, stamina, IconArt.Get("stats/stamina"), 0.6f);
        var staminaBar = Bar(scene, stamina, new Vector2(40f, 0f), new Vector2(420f, 52f), Palette.Primary);
        var staminaText = scene.Stretched("Amount", staminaBar.Frame).AddLabel(36f, Color.White, 4f);
        // Just under the bar, so the exhausted state reads in words as well as in the bar's grey.
        var exhausted = scene.Placed("Exhausted", stamina, new Vector2(0.5f, 0f), new Vector2(40f, -4f), new Vector2(420f, 44f), new Vector2(0.5f, 1f))
            .AddLabel(36f, Color.White, 4f);
        exhausted.Value = "Exhausted";

        var numbers = scene.Stretched("Damage Numbers", root);
        var template = scene.Placed("Damage Number", numbers, Vector2.Zero, Vector2.Zero, new Vector2(420f, 110f));
        template.AddLabel(76f, HudArt.DamageNumber, 6f);
        template.GameObject.SetActive(false);

        if (uiGroups is not null)
        {
            uiGroups.Add(UIType.hpBar, hp.GameObject);
            uiGroups.Add(UIType.staminaBar, stamina.GameObject);
            uiGroups.Add(UIType.feverBar, fever.GameObject);
        }

        return root.GameObject.AddComponent<Hud>(hud =>
        {
            hud.feverModeVignette = vignette;
            hud.enemyHpBar = hpBar.Fill;
            hud.enemyHpBarBack = hpBar.Back!;
            hud.enemyNameText = name;
            hud.enemyHpText = percent;
            hud.damageTextTemplate = template.GameObject;
            hud.staminaBarFill = staminaBar.Fill;
            hud.staminaBarFillText = staminaText;
            hud.staminaExhaustedLabel = exhausted.GameObject;
            hud.feverBarFill = feverBar.Fill;
        });
    }

    /// <summary>
    /// A bar of <paramref name="size"/> centred <paramref name="position"/> from the middle of <paramref name="parent"/>:
    /// the frame, then (when <paramref name="backColor"/> is given) a back fill, then the front fill.
    /// </summary>
    private static BarParts Bar(Scene scene, RectTransform parent, Vector2 position, Vector2 size, Color frontColor, Color? backColor = null)
    {
        var frame = scene.Placed("Frame", parent, new Vector2(0.5f, 0.5f), position, size);
        frame.AddImage(HudArt.BarFrame("hud/bar-frame", (int)size.Y), Color.White, ImageType.Sliced);
        var inner = size - new Vector2(2f * HudArt.FillInset);
        var sprite = HudArt.BarFill("hud/bar-fill", (int)inner.X, (int)inner.Y);
        var back = backColor is { } color ? scene.Placed("Back", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, inner).AddHorizontalFill(sprite, color) : null;
        var fill = scene.Placed("Fill", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, inner).AddHorizontalFill(sprite, frontColor);
        return new BarParts(frame, fill, back);
    }

    private readonly record struct BarParts(RectTransform Frame, Image Fill, Image? Back);

    /// <summary>An icon at the left end of a bar's group, at <paramref name="scale"/> of the sprite's own size.</summary>
    private static void Icon(Scene scene, RectTransform group, Sprite sprite, float scale)
    {
        var icon = scene.Placed("Icon", group, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(sprite.Width, sprite.Height));
        icon.LocalScale = new Vector3(scale, scale, 1f);
        icon.AddImage(sprite, Color.White);
    }
}
