/*
 * Fills a plot handed to it with houses, a square, a field, a wood or a hill, drawing straight
 * into the shared mesh builder. Houses and Square first lay the ground through Pavement and then
 * build on it. All chance comes from the one dice given to the constructor, so a town repeats only
 * while blocks are filled in the same order with the same number of rolls; one extra roll changes
 * everything drawn after it.
 */
namespace Varnholt.Scenes;

/// <summary>The ways in which one block of the town or the country is filled.</summary>
sealed class TownBlocks(MeshBuilder m, CityLook look, Random dice)
{
    /// <summary>
    /// Low blocks choose among the first two entries of look.Houses, so every city needs at least
    /// two and must list its low ones first.
    /// </summary>
    const int LowHouses = 2;

    public void Houses(Plot block, bool isLow)
    {
        Pavement(block);
        var middle = block.Centre;
        foreach (int east in (ReadOnlySpan<int>)[-1, 1])
        foreach (int north in (ReadOnlySpan<int>)[-1, 1])
        {
            var house = look.Houses[dice.Next(isLow ? LowHouses : look.Houses.Length)];
            float x = middle.X + east * 5.6f,
                z = middle.Z + north * 6.4f;
            // Only the north-west house turns to 270, with its path running out to the block's
            // west edge. The other three stand at 180 with a path 6 long to the south.
            bool facesWest = east < 0 && north > 0;
            m.Stand(house, x, z, facesWest ? 270 : 180, paint: look.Paint(dice.Next(100)));
            m.Cover(
                facesWest ? new(block.West, z - .8f, x, z + .8f) : new(x - .8f, z - 6, x + .8f, z),
                Terrain.Border,
                look.Paving
            );
        }
        Tree(block.West + 2.4f, middle.Z);
        Tree(middle.X, middle.Z + .5f);
        Tree(block.East - 2.4f, middle.Z);
        m.Stand(look.Shrub, middle.X, block.South + 2.6).Stand(look.Lamp, block.West + .7, block.South + .7);
    }

    /// <summary>Leaves its middle to a landmark.</summary>
    public void Square(Plot block)
    {
        Pavement(block);
        // The paving disc is .4 smaller and laid on top, which leaves the accent colour as a ring.
        m.Patch(block.Centre, 10.6, Terrain.Border, look.Accent, sides: 16)
            .Patch(block.Centre, 10.2, Terrain.Runner, look.Paving, sides: 16);
        var (west, south, east, north) = block.Grown(-3);
        Tree(west, north);
        Tree(east, north);
        Tree(east, south);
        Ornaments.Flowers(m, look, (west, -.1, south), dice.Next(100));
    }

    public void Field(Plot field)
    {
        const int Furrows = 5;
        var soil = Color.Lerp(look.Ground, look.Beach, .6f);
        m.Cover(field, Terrain.Street, soil);
        foreach (float z in Terrain.Steps(field.South + 2.5f, field.North - 2.5f, field.Depth / Furrows))
        {
            m.Cover(new(field.West + 1, z - 1.3f, field.East - 1, z + 1.3f), Terrain.Base, soil.Darker(.07f));
            // About four places in five are planted. The sway is along the row only, so crops stay
            // on their furrow.
            foreach (float x in Terrain.Steps(field.West + 3, field.East - 3, 5.5f))
                if (dice.Next(5) > 0)
                    m.Stand(look.Crop, x + Sway(.8f), z, paint: look.Paint(dice.Next(100)));
        }
    }

    public void Wood(Plot wood)
    {
        m.Patch(wood.Centre, Math.Min(wood.Width, wood.Depth) * .6, Terrain.Street, look.Lawn, sides: 9);
        // About one place in six gets a shrub, exactly on the grid; the rest get trees moved by up
        // to 2 each way, to hide the rows.
        foreach (float x in Terrain.Steps(wood.West + 1, wood.East - 1, 7))
        foreach (float z in Terrain.Steps(wood.South + 1, wood.North - 1, 7.5f))
            if (dice.Next(6) > 0)
                Tree(x + Sway(2), z + Sway(2), 1.25f);
            else
                m.Stand(look.Shrub, x, z, dice.Next(360), 1.6);
    }

    public void Hill(Plot land)
    {
        // The hill varies in size from .88 to 1.12.
        m.Add(look.Hill, land.Centre with { Y = Terrain.Height(Terrain.Land) }, dice.Next(360), 1 + Sway(.12f));
        Tree(land.West + Sway(1), land.South + Sway(1), 1.3f);
        Tree(land.West + Sway(1), land.North + Sway(1), 1.3f);
        Tree(land.East - 4, land.South + Sway(1), 1.1f);
        Tree(land.East + Sway(1), land.South + 2, 1.4f);
    }

    void Pavement(Plot block)
    {
        // The lawn is 1.4 smaller all round, and what shows of the paving beneath is the pavement.
        m.Cover(block, Terrain.Base, look.Paving).Cover(block.Grown(-1.4f), Terrain.Tiles, look.Lawn);
        // White dashes run 2.5 outside the block, down the middle of the street, on the south and
        // east sides only. A town block to the north or west draws its own on the other two, so no
        // line is laid twice.
        foreach (float x in Terrain.Steps(block.West + 2, block.East - 2, 4.2f))
            m.Cover(Plot.Around(new(x, 0, block.South - 2.5f), 2, .2f), Terrain.Base, Palette.White);
        foreach (float z in Terrain.Steps(block.South + 2, block.North - 2, 4.6f))
            m.Cover(Plot.Around(new(block.East + 2.5f, 0, z), .2f, 2), Terrain.Base, Palette.White);
    }

    void Tree(float x, float z, float scale = 1) =>
        m.Stand(look.Tree(dice.Next(100)), x, z, dice.Next(360), scale + Sway(.2f));

    /// <summary>
    /// Gives from -reach up to, but not including, reach: a roll of .75 with a reach of 2 gives 1.
    /// </summary>
    float Sway(float reach) => (dice.NextSingle() * 2 - 1) * reach;
}
