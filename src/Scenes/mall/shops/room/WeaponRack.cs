/*
 * Draws the cases into the room's mesh with Model and fills them with weapon pictures through
 * Stock. Both take the number of cases from Cases and start from the same centre and turn, so the
 * pictures meet their cases. Picture also serves the shop sign and the building site's hoarding.
 */
namespace Varnholt.Scenes;

/// <summary>The lit cases on the east wall, which show the present weapon. A finer shop has more of them.</summary>
static class WeaponRack
{
    const float CaseWidth = 2.3f;
    const float CaseHeight = 1.6f;
    const int ThirdCaseFromTier = 4;

    static readonly Vector3 Centre = new((float)ShopRoom.Inside - 0.36f, 2.1f, 0.4f);

    public static void Model(MeshBuilder m, ShopTheme theme, int tier)
    {
        using var scope = m.At(Centre, yaw: 90);
        m.Box((0, 0, .15), (Cases(tier) * CaseWidth + .3, CaseHeight + .3, .3), RoomWalls.TrimOf(tier));
        m.Glowing(() =>
            m.Row(
                Cases(tier),
                (CaseWidth, 0, 0),
                _ => m.Patch(0, 0, CaseWidth - .12, CaseHeight, theme.Color.Lighter(.7f))
            )
        );
    }

    public static SceneObject Stock(int shopIndex, int tier) =>
        new SceneObject("Rack")
            .At(Centre)
            .Turned(90)
            .Holding(
                Enumerable
                    .Range(0, Cases(tier))
                    .Select(i =>
                        Picture(shopIndex, tier, CaseHeight - 0.1f)
                            .At((i - (Cases(tier) - 1) / 2f) * CaseWidth, 0, -0.06f)
                    )
            );

    /// <summary>A weapon, flat against an upright surface that faces -Z.</summary>
    public static SceneObject Picture(int shopIndex, int tier, float height) =>
        new SceneObject("Weapon").With(
            new WorldSprite(Weapons.Icon(shopIndex, tier, aspect: 1.45f), height) { FacesCamera = false }
        );

    static int Cases(int tier) => tier < ThirdCaseFromTier ? 2 : 3;
}
