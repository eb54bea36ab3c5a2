/*
 * Checks that the side enums convert to direction vectors and back, and which way their turning
 * methods go. The round trips go over each AllSides list, so a side added there is checked as
 * well. The single cases pin ties and the sense of rotation.
 */
namespace CorvaneExtra.Tests;

public class SideTests
{
    [Fact]
    public void Every_side_is_found_from_its_direction_and_a_tie_is_none()
    {
        Assert.All(SideUtils.AllSides, side => Assert.Equal(side, SideUtils.FromDir(side.Dir())));
        Assert.All(Side8Utils.AllSides, side => Assert.Equal(side, Side8Utils.FromDir(side.Dir())));
        Assert.All(Side3DUtils.AllSides, side => Assert.Equal(side, Side3DUtils.FromDir(side.Dir())));
        Assert.All(Side3DUtils.AllSides, side =>
            Assert.Equal(side.Flip(), Side3DUtils.FromDirExact(default(Vector3Int) - side.Dir())));
        Assert.Equal(Side.None, SideUtils.FromDir(new(1, 1)));
        Assert.Equal(Side3D.None, Side3DUtils.FromDir(new(0, 2, 2)));
        // (2, 1) rises 26.6 degrees and still counts as diagonal, while (3, 1) rises 18.4 degrees
        // and counts as Right.
        Assert.Equal((Side8.TopRight, Side8.Right), (Side8Utils.FromDir(new(2, 1)), Side8Utils.FromDir(new(3, 1))));
    }

    [Fact]
    public void Four_sides_turn_the_other_way_from_eight()
    {
        Assert.Equal((Side.Left, Side.Right, Side.None), (Side.Top.CW(), Side.Top.CCW(), Side.None.CW()));
        Assert.Equal((Side8.TopRight, Side8.TopLeft), (Side8.Top.CW(), Side8.Top.CCW()));
        Assert.Equal((Side3D.Back, Side3D.Top), (Side3D.Right.XZCW(), Side3D.Top.XZCW()));
    }
}
