/*
 * Registers the icons in an empty catalog and checks that each has enough ink and a clear
 * one-pixel border.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class IconAtlasTests
{
    [Fact]
    public void EveryIconIsPaintedAndNoneIsCutOffAtItsEdge()
    {
        var catalog = new AssetCatalog();
        IconAtlas.Register(catalog);
        // Adding the constants makes a name without an icon fail too.
        var named = typeof(IconNames).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.All(catalog.KeysOf<Sprite>().Union(named), name =>
        {
            var texture = catalog.Find<Sprite>(name)!.Texture;
            var (side, pixels) = (texture.Width, texture.Pixels);
            // Pixels take four bytes with alpha last; pixel i is in row i / side, column i % side.
            var inked = Enumerable.Range(0, side * side).Where(i => pixels[4 * i + 3] > 128).ToList();
            Assert.InRange(inked.Count, side * side / 20, side * side);
            Assert.DoesNotContain(inked, i => i < side || i >= side * (side - 1) || i % side == 0 || i % side == side - 1);
        });
    }
}
