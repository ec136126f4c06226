/*
 * Paints a set of statue and weapon icons twice, one at a time and then in parallel, and requires
 * equal pixels. PaintIcons gives each pass its own sandbox and returns one pixel array per icon,
 * so damage done by threads to shared model parts shows as a difference.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class ModelSpriteTests
{
    const int Width = 40,
        Height = 48;

    /// <summary>Icons are painted, and their models built, on whichever threads are free, and several share parts.</summary>
    [Fact]
    public void Models_built_and_painted_on_several_threads_at_once_come_out_as_they_do_one_at_a_time() =>
        Assert.Equal(PaintIcons(together: false), PaintIcons(together: true));

    static uint[][] PaintIcons(bool together)
    {
        uint[][] icons = [];
        Sandbox.Play(_ =>
        {
            Sprite[] sprites =
            [
                .. from store in Enumerable.Range(0, Statues.Count)
                from level in new[] { 0, 1, 2, StatueLevel.Finishes + 1, StatueLevel.Highest }
                select Statues.Picture(store, level),
                .. from shop in Enumerable.Range(0, ShopStyle.All.Count)
                from tier in Enumerable.Range(0, Weapons.Tiers)
                select Weapons.Icon(shop, tier),
            ];
            var painted = new uint[sprites.Length][];
            void Paint(int i)
            {
                // Each call fills only its own slot and buffer, so the parallel loop needs no lock
                // and the icons keep their order.
                painted[i] = new uint[Width * Height];
                sprites[i].MakePainter!()(painted[i], Width);
            }
            if (together)
                Parallel.For(0, sprites.Length, Paint);
            else
                for (int i = 0; i < sprites.Length; i++)
                    Paint(i);
            icons = painted;
        });
        return icons;
    }
}
