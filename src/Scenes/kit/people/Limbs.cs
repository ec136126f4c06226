namespace Varnholt.Scenes;

/// <summary>Arms and legs, hanging from their joints. The sleeve and the trouser leg take the paint.</summary>
static class Limbs
{
    public const float ArmLength = 0.5f;

    public static readonly Mesh Leg = new(m =>
    {
        m.Taper((0, -0.5, 0.05), (0.24, 0.15, 0.36), (0.22, 0.27), Color.Hex(0x39405A), shift: -0.04);
        using (m.With(Surface.Painted))
            m.Block((0, -0.37, 0), (0.22, 0.42, 0.24), Color.White);
    });

    public static Mesh Arm(Color skin) =>
        Mesh.Of(
            skin,
            m =>
            {
                m.Box((0, -ArmLength + 0.06, 0), (0.17, 0.24, 0.18), skin);
                using (m.With(Surface.Painted))
                    m.Taper((0, -0.34, 0), (0.21, 0.42, 0.23), (0.16, 0.2), Color.White);
            }
        );
}
