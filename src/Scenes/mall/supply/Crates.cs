/*
 * Draws strapped crates into a caller's MeshBuilder, singly with One or as a pile of three with
 * Stack.
 */
namespace Varnholt.Scenes;

static class Crates
{
    /// <summary>A strapped crate standing on <paramref name="foot"/>.</summary>
    public static void One(MeshBuilder m, Xyz foot, double side = 1.1, double yaw = 0)
    {
        using var scope = m.At(foot, yaw, scale: side);
        m.Block(default, (1, .9, 1), Palette.Wood, top: Palette.Wood.Lighter(.2f));
        // The straps stand out from the wood, and their heights of .93 and .92 differ so that
        // their tops don't coincide where they cross.
        m.Block(default, (.2, .93, 1.05), Palette.Red).Block(default, (1.05, .92, .2), Palette.Red);
    }

    public static void Stack(MeshBuilder m)
    {
        One(m, (-.6, 0, 0));
        One(m, (.65, 0, .1), yaw: 12);
        // The lower lids end at .9 * 1.1 = .99, so this crate rests at 1.
        One(m, (0, 1, 0), side: .95, yaw: -20);
    }
}
