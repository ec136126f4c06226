/*
 * Builds a static shell in the shop's colour, with walls along +Z and +X; the second is 15.6 long
 * so that they meet without overlapping.
 */
namespace Varnholt.Scenes;

static class ShopRoom
{
    public static SceneObject Build(int index, int tier) =>
        new SceneObject("Room").Showing(Shell(ShopStyle.Of(index).Color)).Static();

    static Mesh Shell(Color color) =>
        Mesh.Of(
            color,
            m =>
                m.Checker((0, .05, 0), 16, 16, 2, color.Lighter(.88f), color.Lighter(.78f))
                    .Block((0, 0, 7.8), (16, 3.4, .4), Palette.Plaster, top: color)
                    .Block((7.8, 0, -.2), (.4, 3.4, 15.6), Palette.Plaster, top: color)
        );
}
