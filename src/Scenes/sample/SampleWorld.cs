/*
 * Assembles a test scene from fixed formulas, with no random numbers, so that each build gives the
 * same layout. Ground, greenery and parked cars are laid out in their own axes and then turned by
 * -90 degrees as one static group. The people and the moving car stand outside that group, so
 * their positions are given in turned axes: a scenery point (x, z) becomes (-z, x). Walker and
 * Regulars both start from ShopPlace and make that swap themselves.
 */
namespace Varnholt.Scenes;

/// <summary>A corner of a mall made of the kit alone: what the renderer is judged and measured by.</summary>
public static class SampleWorld
{
    /// <summary>
    /// Half the pitch is 10.5, so the widest walk round a shop, at 9.8 from its middle, stays clear
    /// of the next shop's.
    /// </summary>
    const float ShopPitch = 21;

    const int Shops = 13;
    const int Passersby = 60;

    public static SceneObject Build() =>
        new SceneObject("World").Holding(
            new SceneObject("Scenery").Turned(-90).Holding(Ground(), Greenery(), CarPark()).Static(),
            Crowd(Passersby).Holding(Enumerable.Range(0, Shops).Select(Regulars)),
            Cars.Build(Palette.Red)
                .With(
                    new RoundTrip
                    {
                        Corners = [new(-33, 0, -90), new(-33, 0, 90), new(-39, 0, 90), new(-39, 0, -90)],
                        Speed = 9,
                        Travelled = 60,
                    }
                )
        );

    /// <summary>People who walk round the shops for ever.</summary>
    public static SceneObject Crowd(int people) =>
        new SceneObject("Crowd").Holding(Enumerable.Range(0, people).Select(Walker));

    /// <summary>
    /// Deals the walkers out over the shops in turn, so 60 people give shops 0 to 7 five each and
    /// the others four. The reach cycles through 8.6, 9.2 and 9.8, which puts walkers 0, 13 and 26,
    /// all at shop 0, on different rings, and Travelled starts each at a different distance.
    /// </summary>
    static SceneObject Walker(int number)
    {
        var place = ShopPlace(number % Shops);
        var middle = new Vector3(-place.Z, 0, place.X);
        float reach = 8.6f + number % 3 * 0.6f;
        Vector3[] corners =
        [
            new(-reach, 0, -reach),
            new(reach, 0, -reach),
            new(reach, 0, reach),
            new(-reach, 0, reach),
        ];
        return new Person(Looks.Shoppers[number % Looks.Shoppers.Count])
            .Doing(Poses.Walk)
            .With(
                new RoundTrip
                {
                    Corners = [.. corners.Select(corner => middle + corner)],
                    Speed = 2.6f,
                    Travelled = number * 7.3f,
                }
            );
    }

    /// <summary>
    /// Puts one member of staff and seven customers in a shop, raised by the 0.12 of its floor.
    /// Customers 0 to 3 shoot, at x -5.6, -3.2, -0.8 and 1.6, which are the lanes of
    /// SampleShop.Room after the quarter turn. Customers 4 to 6 wait 1.6 behind the first three.
    /// </summary>
    static SceneObject Regulars(int shop) =>
        new SceneObject("Regulars")
            .At(-ShopPlace(shop).Z, 0.12f, ShopPlace(shop).X)
            .Holding(new Person(Looks.Staff(Palette.Brights[shop % 6])).At(5.8f, 0, -4.5f).Turned(-90))
            .Holding(
                Enumerable
                    .Range(0, 7)
                    .Select(i =>
                        new Person(Looks.Shoppers[(shop * 7 + i) % Looks.Shoppers.Count])
                            .Doing(i < 4 ? Poses.Shoot : Poses.Wait)
                            .At(i % 4 * 2.4f - 5.6f, 0, -0.6f - i / 4 * 1.6f)
                    )
            );

    /// <summary>
    /// Three shops to a row, in the order middle, right, left, with each row 21 further back. Index
    /// 5 has remainder 2 and row 1, and so lies at (-21, 0, -21).
    /// </summary>
    static Vector3 ShopPlace(int index) =>
        new((index % 3 == 2 ? -1 : index % 3) * ShopPitch, 0, -(index / 3) * ShopPitch);

    static SceneObject Ground() =>
        new SceneObject("Ground").Showing(
            new(m =>
            {
                m.Checker((0, 0, -38), 72, 116, 3, Palette.Paving, Palette.PavingDark)
                    .Floor((0, 0, 32), 400, 24, Palette.Asphalt);
                // The lines lie .02 above the asphalt, and the grass behind is sunk by .05 because
                // it runs on beneath the paving.
                m.Row(40, (3.2, 0, 0), _ => m.Floor((0, .02, 24), .14, 5, Palette.White));
                m.Row(60, (5, 0, 0), _ => m.Floor((0, .02, 36), 2.4, .2, Palette.Yellow));
                m.Floor((0, -.05, -190), 600, 420, Palette.Grass).Floor((0, 0, 144), 600, 200, Palette.Grass);
                m.Add(Street.Fountain, (-10.5, 0, 13));
                m.Add(Street.Bench, (-3, 0, 10))
                    .Add(Street.Bin, (-.8, 0, 10))
                    .Add(Plants.Planter(4, Palette.Pink), (3, 0, 10));
                m.Add(Street.TrafficCone, (-6, 0, 28)).Add(Street.Fence(9, Palette.White), (-19, 0, 17));
                m.Row(6, (12, 0, 0), _ => m.Add(Plants.Hedge(8), (0, 0, 19)).Add(Street.Lamp, (6, 0, 19)));
            })
        );

    static SceneObject Greenery()
    {
        Mesh[] kinds = [Plants.Tree, Plants.Pine, Plants.RoundTree(Palette.Blossom), Plants.Palm, Plants.Bush];
        var park = new SceneObject("Park");
        for (int i = 0; i < 240; i++)
        {
            // The sides alternate, and x runs from 40 to 72, beyond the paving's edge at 36. Tree
            // 13 gets 40 + 7 + 1 = 48 on the positive side, and its z is 15 - 5 - 1 = 9. The
            // divisions are whole-number ones, so ten trees share each step of 5 in z.
            float x = (i % 2 * 2 - 1) * (40 + i / 2 % 5 * 7 + i * 37 % 5);
            park.Add(
                new SceneObject("Tree")
                    .At(x, 0, 15 - i / 10 * 5 - i * 53 % 4)
                    .Turned(i * 47)
                    .Showing(kinds[i * 7 / 3 % kinds.Length])
            );
        }
        // Adds one more of each kind in a row near the front, from x 7 to 27.
        return park.Holding(kinds.Select((kind, i) => new SceneObject("Tree").At(7 + i * 5, 0, 14).Showing(kind)));
    }

    /// <summary>
    /// Bays run from -19 to 19 at the 3.2 pitch of the painted lines, with each fifth left empty.
    /// Adding 24 keeps the colour index from going negative, as -19 gives 5, and being a multiple
    /// of 8 it leaves the order of colours alone.
    /// </summary>
    static SceneObject CarPark() =>
        new SceneObject("Car park").Holding(
            Enumerable
                .Range(-19, 39)
                .Where(i => i % 5 != 0)
                .Select(i => Cars.Build(Palette.Brights[(i + 24) % 8]).At(i * 3.2f, 0, 24).Turned(i % 3 == 0 ? 180 : 0))
        );
}
