namespace Rumpus.Tests;

public sealed class OffScreenPointerTests
{
    // The way from the item's screen point to the arrow, in degrees above -180 and up to 180.
    [Theory]
    [InlineData(10, 0, 0, 0, 0)]
    [InlineData(0, 10, 0, 0, 90)]
    [InlineData(0, 0, 10, 0, 180)]
    [InlineData(0, 0, 0, 10, -90)]
    [InlineData(0, 0, 10, 10, -135)]
    [InlineData(0, 0, 10, -10, 135)]
    public void TheArrowTurnsFromTheItemTowardItself(float arrowX, float arrowY, float itemX, float itemY, float degrees) =>
        Assert.Equal(degrees, LivePropsTips.angle_360(new Vector3(arrowX, arrowY, 0), new Vector3(itemX, itemY, 0)), 3);
}
