namespace Varnholt.Scenes;

/// <summary>What makes one VIP room its own.</summary>
abstract class VipTheme
{
    protected static readonly Color Gold = Palette.Gold;

    public static IReadOnlyList<VipTheme> All { get; } =
    [new RubyLounge(), new JadePavilion(), new SapphireClub(), new AmethystPalace()];

    public abstract string NameKey { get; }
    public abstract Color Main { get; }
    public abstract Color Wall { get; }
    public abstract (Color Light, Color Dark) Floor { get; }

    /// <summary>The two shops whose finest weapons are on show.</summary>
    public abstract (int First, int Second) Wares { get; }
    public abstract Mesh Plant { get; }
    public abstract Look Guest { get; }
    public abstract VipCarModel Car { get; }

    /// <summary>What crowns the back wall at stages 0 to 3, about the middle of the wall's top. The room lies to -Z.</summary>
    public abstract void Crest(MeshBuilder m, int stage);

    /// <summary>A column of this height, at the origin.</summary>
    public abstract void Pillar(MeshBuilder m, double height);

    /// <summary>The room's pride, within a radius of 1.4.</summary>
    public abstract void Showpiece(MeshBuilder m);

    protected static void Jewel(MeshBuilder m, Xyz tip, double size, Color color) =>
        m.Lathe(tip, [(0, 0), (size, size), (size * .6, size * 1.5), (0, size * 1.5)], color, sides: 6);
}
