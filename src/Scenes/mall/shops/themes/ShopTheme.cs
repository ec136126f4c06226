namespace Varnholt.Scenes;

/// <summary>All that makes one shop unlike the others. Its models face -Z, towards the customers and the camera.</summary>
abstract class ShopTheme
{
    /// <summary>The range is the part of the floor beyond the counters.</summary>
    protected const double RangeDepth = ShopRoom.Inside - ShopPlan.CounterZ,
        RangeZ = ShopPlan.CounterZ + RangeDepth / 2;

    /// <summary>Both tall walls, and the floor, from one side to the other.</summary>
    protected const double Span = 2 * ShopRoom.Inside;

    // csharpier-ignore
    static readonly ShopTheme[] All =
    [
        new BladeForge(), new ArcheryRange(), new PistolShop(), new ShotgunShack(), new TankYard(), new RifleRange(),
        new MachineGunDepot(), new RocketWorks(), new MechGarage(), new JetHangar(), new LaserLab(),
        new WizardsArmoury(), new StarCannonDock(),
    ];

    public static ShopTheme Of(int shopIndex) => All[shopIndex];

    public int Index => Array.IndexOf(All, this);
    public Color Color => ShopStyle.Of(Index).Color;
    public Mesh TargetMesh => field ??= new(Target);

    public abstract Color WallColor { get; }
    public abstract TryOutStyle TryOut { get; }

    /// <summary>Four things, each within 1.5 by 1.5. They furnish the room and fill the lanes that are not open yet.</summary>
    public abstract Action<MeshBuilder>[] Props { get; }

    /// <summary>At y = 0, with whatever stands on the range for good. Keep flat layers under 0.06.</summary>
    public abstract void Floor(MeshBuilder m);

    /// <summary>What covers a tall wall, whose face is at z = 0 and runs along X.</summary>
    public abstract void Wall(MeshBuilder m);

    /// <summary>Towers over the far corner: about 3 across and 8 high.</summary>
    public abstract void Landmark(MeshBuilder m, Color trim);

    /// <summary>What a customer stands behind, 2.2 wide and 0.8 high.</summary>
    public virtual void Counter(MeshBuilder m) =>
        m.Block(default, (2, .68, .6), Color).Block((0, .68, 0), (2.2, .12, .8), Palette.Wood);

    /// <summary>Anything in the room that moves or needs an object of its own.</summary>
    public virtual IEnumerable<SceneObject> Life(Vector3 landmarkTop) => [];

    /// <summary>Adds whatever follows the shop's levels in a way of its own.</summary>
    public virtual void AddExtras(ShopController shop, SceneObject built) { }

    /// <summary>Stands on its origin, with its middle about 1.4 high.</summary>
    protected abstract void Target(MeshBuilder m);

    protected static SceneObject Emitting(ParticleEmitter emitter, Vector3 at) =>
        new SceneObject("Effect").At(at).With(emitter);
}
