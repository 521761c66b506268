/*
 * Checks which graphics the UI reports under a point, and in which order. Every test builds a
 * throwaway scene, places boxes on one or more canvases, and compares the result of HitsAt with
 * the graphics it expects, topmost first. The points are canvas coordinates with y growing
 * upwards. One test covers the order, one runs through the ways a graphic can drop out of the
 * result, and the last two cover transparency, text and rotation.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class RaycastTests
{
    [Fact]
    public void Hits_come_topmost_first_by_canvas_order_then_later_siblings_then_children()
    {
        using var scene = TestScenes.Create();
        // Created first but sorted above: sorting order beats creation order.
        var overlay = scene.CreateCanvas("overlay", sortingOrder: 5);
        var hud = scene.CreateCanvas("hud");
        var background = scene.ImageBox("background", hud.Transform, Vector2.Zero, new Vector2(1080f, 1920f));
        var panel = scene.ImageBox("panel", hud.Transform, new Vector2(100f, 100f), new Vector2(400f, 400f));
        var icon = scene.ImageBox("icon", panel.Transform, new Vector2(50f, 50f), new Vector2(100f, 100f));
        var laterSibling = scene.ImageBox("badge", hud.Transform, new Vector2(150f, 150f), new Vector2(50f, 50f));
        var toast = scene.ImageBox("toast", overlay.Transform, new Vector2(0f, 0f), new Vector2(1080f, 300f));

        // All five rectangles contain (160, 160): the icon starts at the panel's corner plus its
        // own offset, so it spans 150 to 250, and the badge spans 150 to 200. The badge precedes
        // the icon because it is a later sibling of the icon's parent, which outranks being nested
        // deeper.
        Assert.Equal([toast, laterSibling, icon, panel, background], scene.HitsAt(new Vector2(160f, 160f)));
        Assert.Equal([background], scene.HitsAt(new Vector2(900f, 900f)));

        // Moving a sibling to the front changes what is on top.
        panel.Transform.SetAsLastSibling();
        // The icon moves up together with its panel, so the badge drops below both of them. The
        // toast stays first because sibling order counts only within a canvas.
        Assert.Equal([toast, icon, panel, laterSibling, background], scene.HitsAt(new Vector2(160f, 160f)));
    }

    public enum Exclusion
    {
        HiddenObject,
        HiddenParent,
        DisabledGraphic,
        NotARaycastTarget,
        GroupBlocksNoRaycasts,
        TransparentGroupThatBlocksNoRaycasts,
        ClippedByMask,
        ScaledToNothing,
        CanvasHidden,
    }

    [Theory]
    [InlineData(Exclusion.HiddenObject)]
    [InlineData(Exclusion.HiddenParent)]
    [InlineData(Exclusion.DisabledGraphic)]
    [InlineData(Exclusion.NotARaycastTarget)]
    [InlineData(Exclusion.GroupBlocksNoRaycasts)]
    [InlineData(Exclusion.TransparentGroupThatBlocksNoRaycasts)]
    [InlineData(Exclusion.ClippedByMask)]
    [InlineData(Exclusion.ScaledToNothing)]
    [InlineData(Exclusion.CanvasHidden)]
    public void Graphics_that_cannot_be_hit_are_left_out(Exclusion exclusion)
    {
        using var scene = TestScenes.Create();
        // The floor lies on a canvas of its own, so no exclusion below can touch it, not even
        // hiding the other canvas. It proves that the pointer falls through to what lies behind.
        var below = scene.CreateCanvas("below", sortingOrder: -1);
        var floor = scene.ImageBox("floor", below.Transform, Vector2.Zero, new Vector2(1080f, 1920f));
        var canvas = scene.CreateCanvas("canvas");
        var holder = scene.Box("holder", canvas.Transform, new Vector2(100f, 100f), new Vector2(300f, 300f));
        // The probe pokes out of its holder's rectangle, so a mask on the holder clips the probed point.
        var probe = scene.ImageBox("probe", holder, new Vector2(200f, 200f), new Vector2(200f, 200f));
        var point = new Vector2(450f, 450f);
        // The starting state has to be a hit, or the check after the switch would prove nothing.
        // The holder ends at 400 and the probe spans 300 to 500, so a child is hit outside its
        // parent's rectangle as long as no mask clips it.
        Assert.Equal([probe, floor], scene.HitsAt(point));

        switch (exclusion)
        {
            case Exclusion.HiddenObject: probe.GameObject.SetActive(false); break;
            case Exclusion.HiddenParent: holder.GameObject.SetActive(false); break;
            case Exclusion.DisabledGraphic: probe.Enabled = false; break;
            case Exclusion.NotARaycastTarget: probe.RaycastTarget = false; break;
            case Exclusion.GroupBlocksNoRaycasts: holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Exclusion.TransparentGroupThatBlocksNoRaycasts:
                holder.GameObject.AddComponent<CanvasGroup>(g => { g.Alpha = 0f; g.BlocksRaycasts = false; });
                break;
            case Exclusion.ClippedByMask: holder.GameObject.AddComponent<RectMask>(); break;
            case Exclusion.ScaledToNothing: holder.LocalScale = Vector3.Zero; break;
            case Exclusion.CanvasHidden: canvas.GameObject.SetActive(false); break;
        }

        Assert.Equal([floor], scene.HitsAt(point));
        // This point lies left of and below every rectangle, so it is off the interface in each
        // case.
        Assert.False(scene.UI.IsOverInterface(new Vector2(-5f, -5f)));
    }

    [Fact]
    public void A_transparent_image_still_catches_the_pointer_but_a_text_does_not_by_default()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var hitArea = scene.ImageBox("hit area", canvas.Transform, Vector2.Zero, new Vector2(200f, 200f));
        hitArea.Color = Color.Clear;
        // The label covers the same rectangle as the hit area and is the later sibling, so it
        // would head the list if text caught the pointer by default.
        var label = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(200f, 200f)).GameObject.AddComponent<Text>();
        label.Value = "Cast";

        Assert.Equal([hitArea], scene.HitsAt(new Vector2(50f, 50f)));
        Assert.True(scene.UI.IsOverInterface(new Vector2(50f, 50f)));
    }

    [Fact]
    public void A_graphic_rotated_with_its_parent_is_hit_inside_its_turned_shape_only()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var holder = scene.CreateUIObject("holder", canvas.Transform).RectTransform();
        holder.GameObject.AddComponent<Image>();
        holder.SizeDelta = new Vector2(400f, 40f);
        holder.LocalRotation = 90f;

        // The box is centred on (540, 960), and the quarter turn makes it 40 wide and 400 high,
        // spanning x 520 to 560 and y 760 to 1160. The first point is inside only after the turn,
        // the second only before it.
        Assert.NotEmpty(scene.HitsAt(new Vector2(540f, 960f + 150f)));
        Assert.Empty(scene.HitsAt(new Vector2(540f + 150f, 960f)));
    }
}
