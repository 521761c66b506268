/*
 * Checks the sprites that cover a catch's open eyes once it is dead. CatchArt's names are split by
 * kind: fish and monsters must have such a cover, the rest must have none. One test lays the cover
 * over the rasterised body and looks for eye white left showing, and another checks that a rigged
 * catch carries it on a matching bone.
 */
using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Game.Art.Catch;
using static Tidepull.Game.Tests.Art.Catch.CatchRasters;

namespace Tidepull.Game.Tests.Art.Catch;

public class CatchEyesTests
{
    public static TheoryData<string> WithEyes() => [.. CatchArt.Names.Where(name => CatchArt.Describe(name).Kind is CatchKind.Fish or CatchKind.Monster)];

    public static TheoryData<string> WithoutEyes() => [.. CatchArt.Names.Where(name => CatchArt.Describe(name).Kind is not (CatchKind.Fish or CatchKind.Monster))];

    [Theory]
    [MemberData(nameof(WithoutEyes))]
    public void Junk_treasure_and_the_vault_have_no_eyes_to_close(string name) => Assert.Null(CatchArt.DeadEyes(name));

    [Theory]
    [MemberData(nameof(WithEyes))]
    public void Dead_eyes_hide_the_whites_of_every_open_eye(string name)
    {
        var look = CatchArt.Describe(name);
        var eyes = Assert.IsType<CatchEyes>(look.DeadEyes);
        var body = Of(look.Body);
        var cover = Of(eyes.Sprite);
        // The eyes' place in the body, and the dead eyes' corner there.
        var (cx, cy) = PixelAt(look.Body, eyes.Offset);
        // Steps from the pivot's pixel to the cover's top left corner. Pivot Y counts from the
        // bottom and rows from the top, hence 1 - Y: at a pivot Y of 0.25 and a height of 40, the
        // top lies 30 rows above.
        var left = cx - (int)MathF.Round(eyes.Sprite.Pivot.X * eyes.Sprite.Width);
        var top = cy - (int)MathF.Round((1f - eyes.Sprite.Pivot.Y) * eyes.Sprite.Height);
        // The search reaches a quarter of the width past the cover. AlphaAt gives 0 out there, so
        // white beside the cover fails the test.
        var margin = eyes.Sprite.Width / 4;
        var whites = 0;
        for (var y = top - margin; y < top + cover.Height + margin; y++)
        {
            for (var x = left - margin; x < left + cover.Width + margin; x++)
            {
                if (x < 0 || y < 0 || x >= body.Width || y >= body.Height) continue;
                var pixel = body.GetPixel(x, y);
                if (pixel.A < 0.99f || !IsNear(pixel, CatchInk.White, 0.012f)) continue;
                whites++;
                Assert.True(AlphaAt(cover, x - left, y - top) > 0.9f, $"the white of an eye shows at ({x}, {y}) beside the dead eyes");
            }
        }
        // Without this minimum, a cover placed away from the eyes would pass, because no white
        // would be found to check.
        Assert.True(whites > 12, $"only {whites} pixels of eye white where the eyes should be");
    }

    [Theory]
    [MemberData(nameof(WithEyes))]
    public void Dead_eyes_of_a_skeleton_sit_on_a_bone_that_is_level_in_the_setup_pose(string name)
    {
        var look = CatchArt.Describe(name);
        var eyes = look.DeadEyes!;
        // A catch without a skeleton has no bone to name, so the offset alone places the eyes.
        if (look.Skeleton is not { } rig)
        {
            Assert.Null(eyes.Bone);
            return;
        }
        var bone = new Skeleton(rig.Data).FindBone(Assert.IsType<string>(eyes.Bone));

        Assert.NotNull(bone);
        // The offset is measured in the setup pose, so the bone must start at that point and
        // unrotated for the cover to fit the body as drawn.
        Assert.True(Vector2.Distance(bone.WorldPosition, eyes.Offset) < 1e-4f, $"bone at {bone.WorldPosition}, eyes at {eyes.Offset}");
        Assert.InRange(bone.WorldRotation, -0.01f, 0.01f);
    }
}
