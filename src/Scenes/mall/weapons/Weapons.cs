namespace Varnholt.Scenes;

/// <summary>
/// The goods of the thirteen shops, ten tiers to a line. Every model points along +Z. A hand weapon has its origin at
/// the grip and suits <see cref="Person.Hand"/>; the rest stand on their origin, within 2.4 by 4.
/// </summary>
public static class Weapons
{
    public const int Tiers = 10;

    /// <summary>From here a weapon is seen at its best: from the side, a little from the front and above.</summary>
    const float DisplayYaw = 112;
    public const float DisplayPitch = 16;

    static readonly WeaponLine[] Lines =
    [
        Blades.Line,
        Bows.Line,
        Pistols.Line,
        Shotguns.Line,
        Tanks.Line,
        Rifles.Line,
        MachineGuns.Line,
        Launchers.Line,
        Mechs.Line,
        Jets.Line,
        Lasers.Line,
        Staffs.Line,
        StarCannons.Line,
    ];

    public static WeaponLine Line(int shopIndex) => Lines[shopIndex];

    public static Mesh Model(int shopIndex, int tier) => Line(shopIndex).Model(tier);

    /// <summary>Where a shot leaves the model, or the tip of a blade: the middle of whatever is foremost.</summary>
    public static Vector3 Muzzle(int shopIndex, int tier) => Line(shopIndex).Muzzle(tier);

    /// <summary>
    /// The model tilted and centred. However it is turned about Y, from <see cref="DisplayPitch"/> it stays within
    /// 1 of the middle upwards and 1.8 sideways.
    /// </summary>
    public static Mesh OnDisplay(int shopIndex, int tier) =>
        Mesh.Of((shopIndex, tier), m => Display(m, Model(shopIndex, tier), Line(shopIndex).DisplayTilt));

    public static Sprite Icon(int shopIndex, int tier, float aspect = 1) =>
        ModelSprite.Of(
            OnDisplay(shopIndex, tier),
            Line(shopIndex).Stands ? DisplayYaw + 20 : DisplayYaw,
            DisplayPitch,
            aspect
        );

    /// <summary>
    /// The tier that pictures a shop of the mall being played, wherever it is shown: the weapon that it sells now, or,
    /// before it is built, the first that it will sell.
    /// </summary>
    public static int TierOfShop(int shopIndex) =>
        ShopBase.ShopList.ElementAtOrDefault(shopIndex)?.GetCurrentLessonIndex() ?? 0;

    /// <summary>The icon of a shop, from <see cref="TierOfShop"/>.</summary>
    public static Sprite OfShop(int shopIndex) => Icon(shopIndex, TierOfShop(shopIndex));

    /// <summary>The weapon that best shows what a line is, for art about weapons rather than about one shop.</summary>
    public static Sprite Emblem(int line) => Icon(line, Line(line).Emblem);

    static void Display(MeshBuilder m, Mesh model, float tilt)
    {
        const float HalfWidth = 1.8f;
        var tilting = Matrix4x4.CreateRotationX(float.DegreesToRadians(-tilt));
        var points = Array.ConvertAll(model.Geometry.Vertices, vertex => Vector3.Transform(vertex.Position, tilting));
        var center = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Center;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(DisplayPitch));
        var reach = points.Max(point =>
        {
            var offset = point - center;
            var radius = (offset with { Y = 0 }).Length();
            return Math.Max(radius / HalfWidth, Math.Abs(offset.Y) * cos + radius * sin);
        });
        using (m.Placed(tilting * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / reach)))
            m.Add(model);
    }
}
