namespace Varnholt.Scenes;

/// <summary>The town round the mall: streets of houses nearby, then fields, woods and hills as far as one can see.</summary>
static class Town
{
    const float BlockWidth = 30,
        BlockDepth = 32,
        HalfStreet = 2.5f;

    /// <summary>From the middle of the mall, across and up the screen: what a very wide window shows at the widest zoom.</summary>
    const float SeenAcross = 180,
        SeenAlong = 150;

    /// <summary>The mall with its plaza, car park and road. The blocks are counted from its south-west corner.</summary>
    static readonly Plot Site = new(-44, -58, 76, 102);

    /// <summary>The blocks, by column and row, that are squares with a landmark.</summary>
    static readonly (int Column, int Row)[] Squares = [(4, 4), (1, -1), (2, 5), (4, 2), (3, -1), (0, 5)];

    /// <summary>The blocks that a car drives round.</summary>
    static readonly (int Column, int Row)[] Rounds = [(1, -2), (1, 5), (4, 3), (3, 5), (4, 1)];

    public static SceneObject Build(CityLook look) =>
        Grounds
            .Scenery("Streets", m => Draw(m, look))
            .Holding(
                look.Landmarks[0].Build(new(-37, Terrain.Height(Terrain.Base), -30)),
                look.Landmarks[1].Build(Gardens.Park.Centre)
            )
            .Holding(
                Squares.Select(
                    (square, i) =>
                        look.Landmarks[i % 2]
                            .Build(Block(square).Centre with { Y = -.1f })
                            .Scaled(square.Row < 0 ? 1 : 1.45f)
                )
            )
            .Holding(Rounds.Select((block, i) => Car(Block(block), i)));

    static Plot Block((int Column, int Row) at) =>
        Plot.Around(
            new(Site.West + (at.Column + .5f) * BlockWidth, 0, Site.South + (at.Row + .5f) * BlockDepth),
            BlockWidth,
            BlockDepth
        );

    static SceneObject Car(Plot block, int number) => LappingCar("TownCar", block, number, Palette.Brights[number]);

    /// <summary>A car that drives round a block for ever, each a little further on its way than the one before.</summary>
    internal static SceneObject LappingCar(string name, Plot block, int number, Color paint)
    {
        const float Corner = 2;
        var (west, south, east, north) = block.Grown(-1.2f);
        Vector3[] corners =
        [
            new(west, 0, south + Corner),
            new(west, 0, north - Corner),
            new(west + Corner, 0, north),
            new(east - Corner, 0, north),
            new(east, 0, north - Corner),
            new(east, 0, south + Corner),
            new(east - Corner, 0, south),
            new(west + Corner, 0, south),
        ];
        return new SceneObject(name)
            .Scaled(.85f)
            .Showing(Cars.Parked, paint)
            .With(
                new RoundTrip
                {
                    Corners = corners,
                    Speed = 5,
                    Travelled = number * 23,
                }
            );
    }

    static void Draw(MeshBuilder m, CityLook look)
    {
        // Its own dice: the town is the same every time, and leaves the game's chances alone.
        var blocks = new TownBlocks(m, look, new Random(7));
        for (int column = 0; column < 10; column++)
        for (int row = -6; row < 11; row++)
        {
            var block = Block((column, row));
            if (!Site.Contains(block.Centre) && CanBeSeen(block.Centre))
                Fill(m, look, blocks, column, row);
        }
    }

    static void Fill(MeshBuilder m, CityLook look, TownBlocks blocks, int column, int row)
    {
        var block = Block((column, row));
        int ring = Math.Max(column - 3, Math.Max(-row, row - 4));
        int pick = Math.Abs(column * 7 + row * 3 + column * row);
        if ((column, row) == (4, 0))
            blocks.Wood(block.Grown(-2) with { West = block.West + 15 });
        else if (ring == 1 || ring == 2 && pick % 3 != 0)
        {
            var streets = block.Grown(HalfStreet);
            m.Cover(streets with { West = Math.Max(streets.West, GroundPlan.Shore) }, Terrain.Street, look.Street);
            if (Squares.Contains((column, row)))
                blocks.Square(block.Grown(-HalfStreet));
            else
                blocks.Houses(block.Grown(-HalfStreet), isLow: row == -1);
        }
        else if (pick % 4 == 0)
            blocks.Field(block.Grown(-3.5f));
        else if (pick % 4 == 1)
            blocks.Wood(block.Grown(-3));
        else
            blocks.Hill(block.Grown(-3));
    }

    static bool CanBeSeen(Vector3 point)
    {
        var offset = (point - Site.Centre) / MathF.Sqrt(2);
        return Math.Abs(offset.X - offset.Z) < SeenAcross && Math.Abs(offset.X + offset.Z) < SeenAlong;
    }
}
