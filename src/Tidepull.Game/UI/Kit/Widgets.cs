using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Art.Icons;

namespace Tidepull.Game.UI.Kit;

/// <summary>What <see cref="Widgets.AddButton"/> made: the button's rectangle, its control, its tinted face and its label.</summary>
public readonly record struct ButtonParts(RectTransform Rect, Button Button, Image Face, Text? Label)
{
    public GameObject GameObject => Rect.GameObject;
}

/// <summary>What <see cref="Widgets.AddSlider"/> made: the slider's rectangle (which takes the pointer), its control, the track, its fill and the knob.</summary>
public readonly record struct SliderParts(RectTransform Rect, Slider Slider, RectTransform Track, Image Fill, RectTransform Knob);

/// <summary>What <see cref="Widgets.AddBar"/> made: the bar's frame and the fill inside it.</summary>
public readonly record struct BarParts(RectTransform Frame, Image Fill);

/// <summary>What <see cref="Widgets.AddFramedPicture"/> made: the frame's rectangle, its card and the picture in it.</summary>
public readonly record struct FramedPicture(RectTransform Rect, Image Frame, Image Picture);

/// <summary>
/// Builders for the controls every screen shares: buttons with a tinted face that shrink while pressed, the round
/// close button, icon buttons, sliders and the notification badge. Sizes and positions are canvas pixels.
/// </summary>
public static class Widgets
{
    /// <summary>Body text size; titles and small labels are in <see cref="TitleSize"/> and <see cref="SmallSize"/>.</summary>
    public const float BodySize = 40f, TitleSize = 64f, SmallSize = 34f;

    public const float CloseButtonSize = 110f, BadgeSize = 56f;

    /// <summary>A slider's track is this share of its height.</summary>
    private const float SliderTrackShare = 0.4f;

    /// <summary>The name of the close button's object, by which the keyboard's Esc finds it.</summary>
    public const string CloseButtonName = "Close";

    /// <summary>
    /// A button of <paramref name="size"/> placed like <see cref="InterfaceBuilder.Placed"/>: a face tinted
    /// <paramref name="color"/> that takes the pointer and, when <paramref name="label"/> is given, a white outlined
    /// label inside it.
    /// </summary>
    public static ButtonParts AddButton(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string? label = null, float fontSize = BodySize)
    {
        var rect = scene.Placed(name, parent, anchor, position, size);
        var face = rect.AddImage(InterfaceArt.ButtonFace, color, ImageType.Sliced);
        face.RaycastTarget = true;
        Text? text = null;
        if (label is not null)
        {
            text = scene.AddFaceArea("Label", rect).AddLabel(fontSize, Color.White, 5f);
            text.Value = label;
        }
        return new ButtonParts(rect, rect.GameObject.AddComponent<Button>(), face, text);
    }

    /// <summary>
    /// The area called <paramref name="name"/> inside the face of <paramref name="button"/> that its label or content
    /// fills: clear of the face's rim, and raised off the shadow along its bottom.
    /// </summary>
    public static RectTransform AddFaceArea(this Scene scene, string name, RectTransform button)
    {
        var area = scene.Stretched(name, button);
        area.SizeDelta = new Vector2(-36f, -24f);
        area.AnchoredPosition = new Vector2(0f, 4f);
        return area;
    }

    /// <summary>A button that is only a picture: <paramref name="sprite"/> drawn at <paramref name="size"/>, taking the pointer.</summary>
    public static ButtonParts AddIconButton(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite sprite)
    {
        var rect = scene.Placed(name, parent, anchor, position, size);
        var face = rect.AddImage(sprite, Color.White);
        face.RaycastTarget = true;
        face.PreserveAspect = true;
        return new ButtonParts(rect, rect.GameObject.AddComponent<Button>(), face, null);
    }

    /// <summary>
    /// A horizontal slider of <paramref name="size"/> placed like <see cref="InterfaceBuilder.Placed"/>: a grey rounded
    /// track across it, inset by half a knob at each end, filled in <paramref name="color"/> from the left up to a
    /// round knob as tall as the slider. The whole rectangle takes the pointer, so the thin track is easy to catch;
    /// <paramref name="steps"/> even steps, or any value with 0. It starts at 0.
    /// </summary>
    public static SliderParts AddSlider(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, int steps = 0)
    {
        var rect = scene.Placed(name, parent, anchor, position, size);
        rect.AddImage(InterfaceArt.Square, Color.Clear).RaycastTarget = true;
        var middle = new Vector2(0.5f, 0.5f);
        var track = scene.Placed("Track", rect, middle, Vector2.Zero, new Vector2(size.X - size.Y, size.Y * SliderTrackShare));
        track.AddImage(InterfaceArt.Card, Palette.Disabled, ImageType.Sliced);
        var fill = scene.Stretched("Fill", track);
        fill.SizeDelta = new Vector2(-8f, -8f);
        var fillImage = fill.AddHorizontalFill(InterfaceArt.Square, color, 0f);
        // The knob travels in a lane over the whole slider, so it may pass the track's ends by half its width.
        var lane = scene.Stretched("Lane", rect);
        var knob = scene.Placed("Knob", lane, middle, Vector2.Zero, new Vector2(size.Y));
        knob.AddImage(InterfaceArt.Knob, Color.White);
        var slider = rect.GameObject.AddComponent<Slider>(s =>
        {
            s.Track = track;
            s.Fill = fillImage;
            s.Handle = knob;
            s.Steps = steps;
        });
        return new SliderParts(rect, slider, track, fillImage, knob);
    }

    /// <summary>The red round close button on the upper-right corner of <paramref name="panel"/>, overlapping its edge.</summary>
    public static Button AddCloseButton(this Scene scene, RectTransform panel) =>
        scene.AddIconButton(CloseButtonName, panel, Vector2.One, new Vector2(-30f, -30f), new Vector2(CloseButtonSize), IconArt.Get("glyphs/close")).Button;

    /// <summary>The red notification dot on the upper-right corner of <paramref name="parent"/>; hidden until someone shows it.</summary>
    public static GameObject AddBadge(this Scene scene, RectTransform parent)
    {
        var badge = scene.Placed("Badge", parent, Vector2.One, new Vector2(-8f, -8f), new Vector2(BadgeSize));
        badge.AddImage(IconArt.Get("glyphs/badge"), Color.White);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>A label of <paramref name="size"/> placed in <paramref name="parent"/>, reading <paramref name="value"/>.</summary>
    public static Text AddText(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string value,
        float fontSize = BodySize, Color? color = null, float outline = 0f, Alignment alignment = Alignment.MiddleCenter)
    {
        var text = scene.Placed(name, parent, anchor, position, size).AddLabel(fontSize, color ?? Palette.Outline, outline, alignment);
        text.Value = value;
        return text;
    }

    /// <summary>An image of <paramref name="sprite"/> fitted into <paramref name="size"/> without stretching it.</summary>
    public static Image AddPicture(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = scene.Placed(name, parent, anchor, position, size).AddImage(sprite, Color.White);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// A white card of <paramref name="frameSide"/> placed like <see cref="InterfaceBuilder.Placed"/>, for its owner to
    /// tint, with a picture of <paramref name="pictureSide"/> called <paramref name="pictureName"/> in its middle.
    /// </summary>
    public static FramedPicture AddFramedPicture(this Scene scene, Transform parent, Vector2 anchor, Vector2 position, float frameSide,
        string pictureName, float pictureSide)
    {
        var rect = scene.Placed("Frame", parent, anchor, position, new Vector2(frameSide));
        var frame = rect.AddImage(InterfaceArt.Card, Color.White, ImageType.Sliced);
        var picture = scene.AddPicture(pictureName, rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(pictureSide), null);
        return new FramedPicture(rect, frame, picture);
    }

    /// <summary>
    /// A bar called <paramref name="name"/> of <paramref name="size"/> placed like <see cref="InterfaceBuilder.Placed"/>:
    /// its frame drawn as <paramref name="frameArt"/> and, inset in it, a fill drawn as <paramref name="fillArt"/>, tinted
    /// <paramref name="color"/> and filled <paramref name="fill"/> of the way from the left.
    /// </summary>
    public static BarParts AddBar(this Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string frameArt, string fillArt, Color color, float fill = 1f)
    {
        var frame = scene.Placed(name, parent, anchor, position, size);
        frame.AddImage(HudArt.BarFrame(frameArt, (int)size.Y), Color.White, ImageType.Sliced);
        var inner = size - new Vector2(2f * HudArt.FillInset);
        var fillImage = scene.Placed("Fill", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, inner)
            .AddHorizontalFill(HudArt.BarFill(fillArt, (int)inner.X, (int)inner.Y), color, fill);
        return new BarParts(frame, fillImage);
    }
}
