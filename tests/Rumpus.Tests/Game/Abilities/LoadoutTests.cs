/*
 * Checks that PropAndSkill reads a loadout string and writes it back with unusable parts replaced
 * by defaults.
 */
namespace Rumpus.Tests;

public sealed class LoadoutTests
{
    /// <summary>
    /// A bad or missing slot becomes -1,0 and a bad number 0; a fourth slot is dropped, but a fifth
    /// field resets everything.
    /// </summary>
    [Theory]
    [InlineData("3,5_4,8_-1,0:2:6:0", "3,5_4,8_-1,0:2:6:0")]
    [InlineData("1,2_-1,0_-1,0:0:4", "1,2_-1,0_-1,0:0:4:0")]
    [InlineData("3,1_4,1_7,1_5,1:0:9:1", "3,1_4,1_7,1:0:9:0")]
    [InlineData("3,1_4_x,1:0:2:0", "3,1_-1,0_-1,0:0:2:0")]
    [InlineData("99,1_7,-1:-3:10:0", "-1,0_7,-1_-1,0:-3:0:0")]
    [InlineData("7,1:zz:99999999999:0", "7,1_-1,0_-1,0:0:0:0")]
    [InlineData("3,1_4,1_7,1:0:5:0:0", "-1,0_-1,0_-1,0:0:0:0")]
    [InlineData("", "-1,0_-1,0_-1,0:0:0:0")]
    public void AProfileKeepsItsGoodFieldsAndFallsBackOnTheRest(string read, string written) =>
        Assert.Equal(written, new PropAndSkill(read).GetString(RoomTypes.HideAndSeek));
}
