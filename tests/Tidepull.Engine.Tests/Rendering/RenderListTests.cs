/*
 * Checks the order in which a scene's render list hands out its renderers, and which ones it
 * includes. Objects are named a, b, c in creation order and Names joins the names in draw order,
 * so an expected order reads as a short string.
 */
using System.Numerics;
using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tests.Rendering;

public class RenderListTests
{
    /// <summary>
    /// Lower sorting orders draw first, and a larger z is farther away. With orders 0, -1, 0 and
    /// depths 3, -5, 3, b leads by its order despite being nearest; a and c tie on both and keep
    /// their creation order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, new[] { 0f, 0f, 0f }, "b c a")]
    [InlineData(new[] { 0, 0, 0 }, new[] { 1f, 5f, -2f }, "b a c")]
    [InlineData(new[] { 1, 0 }, new[] { -10f, 10f }, "b a")]
    [InlineData(new[] { 0, -1, 0 }, new[] { 3f, -5f, 3f }, "b a c")]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0f, 0f, 0f }, "a b c")]
    public void Renderers_draw_by_sorting_order_then_far_to_near_then_in_the_order_shown(int[] orders, float[] depths, string expected)
    {
        using var scene = TestScenes.Create();
        for (var i = 0; i < orders.Length; i++)
        {
            var order = orders[i];
            var renderer = scene.CreateObject(((char)('a' + i)).ToString()).AddComponent<SpriteRenderer>(r => r.SortingOrder = order);
            renderer.Transform.LocalPosition = new Vector3(0f, 0f, depths[i]);
        }

        Assert.Equal(expected, Names(scene.Renderers));
    }

    [Fact]
    public void The_order_follows_later_changes_and_hidden_renderers_leave_the_list()
    {
        using var scene = TestScenes.Create();
        var a = scene.CreateObject("a").AddComponent<SpriteRenderer>();
        var b = scene.CreateObject("b").AddComponent<LineRenderer>();
        var c = scene.CreateObject("c").AddComponent<ParticleSystem>();
        Assert.Equal("a b c", Names(scene.Renderers));

        a.SortingOrder = 5;
        // At z 2, c is behind b at z 0 and draws before it, while order 5 puts a last.
        c.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        Assert.Equal("c b a", Names(scene.Renderers));

        b.Enabled = false;
        c.GameObject.SetActive(false);
        Assert.Equal("a", Names(scene.Renderers));
    }

    private static string Names(RenderList list) => string.Join(' ', list.InDrawOrder().Select(r => r.Name));
}
