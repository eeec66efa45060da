/*
 * Pins down how vectors are written as text and which texts are read back as a vector.
 */
namespace Rumpus.Tests;

public class VectorTextTests
{
    [Fact]
    public void ComponentsAreWrittenWithOneDecimal()
    {
        // -0.04 rounds to zero and must lose its minus sign; 1.26 rounds up to 1.3.
        Assert.Equal("(0.0, 1.3, -3.0)", VectorText.Of(new Vector3(-0.04f, 1.26f, -3)).ToString());
        Assert.Equal("(1234.5, 0.0)", VectorText.Of(new Vector2(1234.5f, 0)).ToString());
        Assert.Equal("(0.0, 0.7, 0.0, 0.7)", VectorText.Of(Quaternion.Euler(0, 90, 0)).ToString());
    }

    /// <summary>
    /// A fourth part is ignored, but 1e99 is refused like NaN, being too large for a finite float.
    /// </summary>
    [Theory]
    [InlineData("(1.5, 0.0, -12.3)", true)]
    [InlineData("1.5,0,-12.3", true)]
    [InlineData("(1.5, 0.0, -12.3, x)", true)]
    [InlineData("", false)]
    [InlineData("1", false)]
    [InlineData("(1.5, x, -12.3)", false)]
    [InlineData("(NaN, 0.0, 0.0)", false)]
    [InlineData("(1e99, 0.0, 0.0)", false)]
    public void OnlyThreeFiniteNumbersMakeAVector(string text, bool isReadable) =>
        Assert.Equal(isReadable ? new Vector3(1.5f, 0, -12.3f) : null, CharacterManager.GetVec3ByString(text));
}
