/*
 * Checks which icon a resource shows for an amount: that of the highest key not above it, so 99
 * gives "ten". Amounts below the lowest key get the first icon, and a resource with no keyed icons
 * uses its plain one.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;

namespace Tidepull.Game.Tests.Data;

public class ResourceDataSOTests
{
    [Theory]
    [InlineData(-5, "one")] // below the first key still gets the first icon
    [InlineData(0, "one")]
    [InlineData(1, "one")]
    [InlineData(9, "one")]
    [InlineData(10, "ten")]
    [InlineData(99, "ten")]
    [InlineData(100, "hundred")]
    [InlineData(int.MaxValue, "hundred")]
    public void The_icon_for_an_amount_is_that_of_the_last_key_not_above_it(int amount, string expected)
    {
        // The plain icon is set as well, so falling back to it by mistake would show up in the
        // name.
        var resource = new ResourceDataSO { icon = new SpriteRef("plain") };
        resource.multipleIcon.Add(1, new SpriteRef("one"));
        resource.multipleIcon.Add(10, new SpriteRef("ten"));
        resource.multipleIcon.Add(100, new SpriteRef("hundred"));

        Assert.Equal(expected, resource.MultipleIcon(amount).Name);
    }

    [Fact]
    public void Without_icons_for_amounts_the_plain_icon_is_used()
    {
        var resource = new ResourceDataSO { icon = new SpriteRef("plain") };

        Assert.Equal("plain", resource.MultipleIcon(50).Name);
    }
}
