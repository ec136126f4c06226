using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// The country round the school: a village by the fence, then fields, woods and hills out to where the widest view
/// ends, with a road from the gate.
/// </summary>
public static class Outskirts
{
    const float BlockWidth = 30,
        BlockDepth = 32,
        HalfStreet = 2.5f,
        RoadHalfWidth = 3;

    /// <summary>The campus with a verge. The blocks are counted from its south-west corner.</summary>
    static readonly Plot Site = Campus.Grown(4);

    /// <summary>From the campus's middle, across and up the screen: what the widest zoom shows in a very wide window.</summary>
    const float SeenAcross = 210,
        SeenAlong = 180;

    /// <summary>The road from the gate runs east along the avenue's line.</summary>
    static readonly Plot Road = new(Campus.East, AvenueZ - RoadHalfWidth, Terrain.Reach, AvenueZ + RoadHalfWidth);

    /// <summary>The blocks, by column and row, that a car drives round.</summary>
    static readonly (int Column, int Row)[] Rounds = [(2, -1), (7, 2), (4, 5), (-1, 5)];

    /// <summary>Blocks that hold the country's windmill or castle.</summary>
    static readonly (int Column, int Row)[] Landmarks = [(1, -2), (8, 4)];

    static CityLook Look => CampusLook.Country;

    /// <summary>The land and the sea end this far from the middle of the world, beyond the widest view.</summary>
    public const float Reach = Terrain.Reach;

    public static SceneObject Build() =>
        Grounds
            .Scenery("Country", Draw)
            .Holding(
                Landmarks.Select(
                    (block, i) =>
                        Look.Landmarks[i % Look.Landmarks.Length].Build(Block(block).Centre with { Y = -0.1f })
                )
            )
            .Holding(Rounds.Select((block, i) => Car(Block(block), i)))
            .Holding(Enumerable.Range(0, 2).Select(RoadCar));

    static Plot Block((int Column, int Row) at) =>
        Plot.Around(
            new(Site.West + (at.Column + 0.5f) * BlockWidth, 0, Site.South + (at.Row + 0.5f) * BlockDepth),
            BlockWidth,
            BlockDepth
        );

    static void Draw(MeshBuilder m)
    {
        m.Cover(new(Shore, -Terrain.Reach, Terrain.Reach, Terrain.Reach), Terrain.Land, Look.Ground);
        m.Cover(Road, Terrain.Street, Palette.Asphalt);
        foreach (float x in Terrain.Steps(Road.West + 3, Road.East, 4))
            m.Cover(Plot.Around(new(x, 0, AvenueZ), 2, 0.25f), Terrain.Tiles, Palette.White);
        // Its own dice: the country is the same every time, and leaves the game's chances alone.
        var blocks = new TownBlocks(m, Look, new Random(11));
        for (int column = -1; column < 14; column++)
        for (int row = -7; row < 12; row++)
        {
            var block = Block((column, row));
            if (Site.Contains(block.Centre) || !CanBeSeen(block.Centre) || block.East < Shore + 12)
                continue;
            if (block.West >= Shore)
                Fill(m, blocks, column, row);
            else
                // A wood on the shore, where the block runs into the sea.
                blocks.Wood((block with { West = Shore + 2 }).Grown(-1));
        }
    }

    static void Fill(MeshBuilder m, TownBlocks blocks, int column, int row)
    {
        var block = Block((column, row));
        int ring = Ring(block);
        int pick = Math.Abs(column * 7 + row * 3 + column * row);
        if (Landmarks.Contains((column, row)))
            blocks.Square(block.Grown(-HalfStreet));
        else if (block.South < Road.North && block.North > Road.South)
        {
            blocks.Wood((block with { South = Road.North + 2 }).Grown(-1));
            blocks.Field((block with { North = Road.South - 2 }).Grown(-1));
        }
        else if (ring == 1 && pick % 4 != 0 || Rounds.Contains((column, row)))
        {
            m.Cover(block.Grown(HalfStreet), Terrain.Street, Look.Street);
            blocks.Houses(block.Grown(-HalfStreet), isLow: block.North <= Site.South + BlockDepth);
        }
        else if (pick % 3 == 0)
            blocks.Field(block.Grown(-3.5f));
        else if (pick % 3 == 1 || ring == 1)
            blocks.Wood(block.Grown(-3));
        else
            blocks.Hill(block.Grown(-3));
    }

    /// <summary>How many blocks away from the campus, counting the first outside it as 1.</summary>
    static int Ring(Plot block)
    {
        float across = Math.Max(Site.West - block.East, block.West - Site.East);
        float along = Math.Max(Site.South - block.North, block.South - Site.North);
        return 1 + (int)(Math.Max(across / BlockWidth, along / BlockDepth) + 0.01f);
    }

    /// <summary>Whether the country is drawn here: outside it, nothing is.</summary>
    public static bool CanBeSeen(Vector3 point)
    {
        var offset = (point - Campus.Centre) / MathF.Sqrt(2);
        return Math.Abs(offset.X - offset.Z) < SeenAcross && Math.Abs(offset.X + offset.Z) < SeenAlong;
    }

    static SceneObject Car(Plot block, int number) =>
        Town.LappingCar("CountryCar", block, number, CampusLook.Bright(number * 3));

    /// <summary>Drives out along the road from the gate and back on the other side.</summary>
    static SceneObject RoadCar(int number)
    {
        float far = Campus.East + 150,
            near = Campus.East + 8;
        Vector3[] corners =
        [
            new(near, 0, AvenueZ - 1.4f),
            new(far, 0, AvenueZ - 1.4f),
            new(far, 0, AvenueZ + 1.4f),
            new(near, 0, AvenueZ + 1.4f),
        ];
        return new SceneObject("RoadCar")
            .Scaled(0.85f)
            .Showing(Cars.Parked, CampusLook.Bright(number * 5 + 1))
            .With(
                new RoundTrip
                {
                    Corners = corners,
                    Speed = 7,
                    Travelled = number * 150,
                }
            );
    }
}
