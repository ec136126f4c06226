namespace Varnholt.Scenes;

/// <summary>
/// The goods of the thirteen shops, ten tiers to a line. Every model points along +Z. A hand weapon has its origin at
/// the grip and suits <see cref="Person.Hand"/>; the rest stand on their origin, within 2.4 by 4.
/// </summary>
public static class Weapons
{
    public const int Tiers = 10;

    static readonly WeaponLine[] Lines = [Blades.Line, Bows.Line, Pistols.Line];

    public static WeaponLine Line(int shopIndex) => Lines[shopIndex % Lines.Length];

    public static Mesh Model(int shopIndex, int tier) => Line(shopIndex).Model(tier);

    /// <summary>Where a shot leaves the model, or the tip of a blade: the middle of whatever is foremost.</summary>
    public static Vector3 Muzzle(int shopIndex, int tier) => Line(shopIndex).Muzzle(tier);
}
