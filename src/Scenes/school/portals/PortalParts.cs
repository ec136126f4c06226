namespace Varnholt.Scenes;

/// <summary>
/// One portal as the yard holds it, on its own origin and facing south: the building site or the arch, its glow and
/// swirl, the boost's sparks, the money burst with its floating amount, and the click area.
/// </summary>
public sealed record PortalParts(
    SceneObject Root,
    PortalLook Look,
    ParticleEmitter Buffer,
    ParticleEmitter Money,
    MoneyShow MoneyShow,
    ClickAreaManager ClickArea
)
{
    /// <summary>
    /// The arch goes under <paramref name="service"/>, the portal's own object, which is on only while the portal is
    /// built; the site and the look that switches them stay in <see cref="Root"/>.
    /// </summary>
    public static PortalParts Build(int index, Portal portal, SceneObject service, Vector3 at, float yaw = 180)
    {
        var style = PortalStyle.Of(index);
        var (x, y) = style.Centre;
        var arch = new MeshView(PortalModels.Arch(index, portal.GetLevel(), portal.GetMaxLevel(), 1));
        var membrane = new SceneObject("Glow").Showing(PortalModels.Membrane(index));
        var swirl = new SceneObject("Swirl")
            .At((float)x, (float)y, 0.12f)
            .Showing(PortalModels.Swirl(index))
            .Inactive();
        var sparks = Sparks(style);
        var buffer = Boost(style);
        var money = CoinBurst();
        var burst = new SceneObject("MoneyBurst").At((float)x, (float)y + 1, 0.5f).With(money);
        var archObject = new SceneObject("Arch").With(arch);
        var click = new SceneObject("ClickArea").Tappable(BoxCollider.Around(archObject, membrane, swirl));
        service.Add(
            new SceneObject("Look")
                .At(at)
                .Turned(yaw)
                .Holding(
                    archObject,
                    membrane,
                    swirl,
                    new SceneObject("Sparks").At((float)x, (float)y, 0.3f).With(sparks),
                    new SceneObject("Boost").At(0, 0.3f, 0).With(buffer),
                    burst,
                    click
                )
        );
        var show = FloatingAmounts.Over(burst, letterHeight: 1.3f);
        var site = new SceneObject("Site").Showing(PortalModels.Site);
        var dust = Particles.Dust(2.5f);
        var look = new PortalLook
        {
            Index = index,
            portal = portal,
            service = service,
            arch = arch,
            site = site,
            swirl = swirl,
            sparks = sparks,
            buildDust = dust,
        };
        var root = new SceneObject($"Portal{index + 1}Look")
            .At(at)
            .Turned(yaw)
            .Holding(site, new SceneObject("Dust").At(0, 0.3f, 0).With(dust))
            .With(look);
        return new(root, look, buffer, money, show, click.Get<ClickAreaManager>()!);
    }

    /// <summary>Streams from the opening while a student goes through.</summary>
    static ParticleEmitter Sparks(PortalStyle style) =>
        new()
        {
            Sprite = Particles.Twinkle,
            Colors = [Color.White, style.Glow, style.Color.Lighter(0.3f)],
            Loops = true,
            PerSecond = 18,
            Area = new(1.2f, 1.2f, 0.1f),
            Direction = Vector3.UnitZ,
            Cone = 60,
            Speed = (1, 3),
            Drag = 1.5f,
            Life = (0.5f, 0.9f),
            Size = (0.2f, 0.45f),
            Spin = (-180, 180),
        };

    /// <summary>The checkouts boost: sparks rise about the arch as long as it lasts.</summary>
    static ParticleEmitter Boost(PortalStyle style) =>
        new()
        {
            Sprite = Particles.Twinkle,
            Colors = [Color.White, style.Glow, Color.Hex(0xFFE066)],
            Loops = true,
            PerSecond = 30,
            Area = new(3.2f, 0.1f, 1.4f),
            Cone = 8,
            Speed = (2, 3.5f),
            Gravity = -2,
            Life = (1, 1.6f),
            Size = (0.5f, 0.9f),
            Spin = (-90, 90),
            SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 0)),
        };

    static ParticleEmitter CoinBurst() =>
        new()
        {
            Sprite = Icons.Coin,
            Duration = 0.3f,
            Bursts = [(0, 10), (0.12f, 6)],
            Cone = 40,
            Speed = (5, 9),
            Gravity = 16,
            Life = (0.7f, 1),
            Size = (0.5f, 0.8f),
            Spin = (-300, 300),
        };
}
