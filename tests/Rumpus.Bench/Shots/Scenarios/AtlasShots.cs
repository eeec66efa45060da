/*
 * Lays the catalogue's sprites out in a captioned grid, 55 to a page, and saves each page from a
 * fresh set. The last page may be only partly filled. A new sprite needs no change here, as the
 * names come from the catalogue.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>Every sprite of the atlas with its name, a page at a time.</summary>
internal sealed class AtlasShots : IScenario
{
    private const int Columns = 11;
    private const int Rows = 5;

    public void Run(Studio studio)
    {
        foreach (var (page, names) in GameContent.Catalog.KeysOf<Sprite>().Chunk(Columns * Rows).Index())
        {
            var set = studio.NewSet();
            var grid = set.Root.AddChild("Canvas").Add<Canvas>().Object.AddImage(null, 0, 0, Color.Hex(0x8FC7D9)).Stretched().Object;
            grid.Add(new GridLayout { Columns = Columns, CellSize = new Vector2(172, 210), Padding = new Vector2(0, 15) });
            foreach (var name in names)
            {
                grid.AddIcon(name, 156).Object.AddParagraph(name, 170, 30, 20, Theme.Ink)
                    .At(Anchor.Bottom, 0, -18).Alignment = Anchor.Centre;
            }

            set.Run(0.1f);
            // Chunks count from 0, but the saved names start at atlas-1.
            studio.Save($"atlas-{page + 1}", set);
        }
    }
}
