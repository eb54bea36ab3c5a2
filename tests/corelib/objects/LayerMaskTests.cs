namespace CorvaneExtra.Tests;

public class LayerMaskTests : TestRun
{
    [Fact]
    public void A_mask_lists_its_layers_and_their_names()
    {
        LayerNames.Set(2, "Water");
        Assert.Equal([0, 2, 31], LayerMask.Of(31, 2, 0).GetMaskLayers());
        Assert.Equal(["", "Water"], new LayerMask(5).GetMaskNames());
    }
}
