using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// The main building's outer wall as one line, measured from the main door eastwards round the building, and cut
/// into a stretch for each classroom. The first stretch holds the door; the rest are built outwards from it, one on
/// either side in turn, so that the wall closes at the back as the last classroom opens.
/// </summary>
static class Perimeter
{
    /// <summary>A straight piece of wall, from one point to another on the ground.</summary>
    public readonly record struct Piece(Vector3 From, Vector3 To, bool Tall)
    {
        public Vector3 Middle => (From + To) / 2;
        public float Length => Vector3.Distance(From, To);
        public float Yaw => From.Z == To.Z ? 0 : 90;
    }

    readonly record struct Side(Vector3 Start, Vector3 Direction, float Length, bool Tall);

    static readonly Plot Wall = MainBuilding;

    // South and west, which face the camera, are low enough to look over.
    static readonly Side[] Sides =
    [
        new(new(MainDoor.Centre.X, 0, Wall.South), Vector3.UnitX, Wall.East - MainDoor.Centre.X, false),
        new(new(Wall.East, 0, Wall.South), Vector3.UnitZ, Wall.Depth, true),
        new(new(Wall.East, 0, Wall.North), -Vector3.UnitX, Wall.Width, true),
        new(new(Wall.West, 0, Wall.North), -Vector3.UnitZ, Wall.Depth, false),
        new(new(Wall.West, 0, Wall.South), Vector3.UnitX, MainDoor.Centre.X - Wall.West, false),
    ];

    public static readonly float Length = Sides.Sum(side => side.Length);

    public static int Stretches => ClassroomCount;

    static float StretchLength => Length / Stretches;

    /// <summary>The stretch built when the classroom of this number opens: the door's first, then outwards.</summary>
    public static int StretchOf(int built) => built % 2 == 1 ? (built + 1) / 2 : (Stretches - built / 2) % Stretches;

    /// <summary>The stretch's pieces, without the doors.</summary>
    public static IEnumerable<Piece> PiecesOf(int stretch)
    {
        float from = (stretch - 0.5f) * StretchLength,
            to = (stretch + 0.5f) * StretchLength;
        // The door's stretch wraps round the start of the line.
        foreach (float shift in (float[])[0, Length, -Length])
        foreach (var piece in Between(from + shift, to + shift))
        foreach (var open in WithoutDoors(piece))
            yield return open;
    }

    /// <summary>The point at a distance along the line, and whether that side is tall.</summary>
    public static (Vector3 Point, bool Tall) At(float along)
    {
        along = ((along % Length) + Length) % Length;
        foreach (var side in Sides)
        {
            if (along <= side.Length)
                return (side.Start + side.Direction * along, side.Tall);
            along -= side.Length;
        }
        return (Sides[0].Start, false);
    }

    static IEnumerable<Piece> Between(float from, float to)
    {
        float start = 0;
        foreach (var side in Sides)
        {
            float a = Math.Max(from, start),
                b = Math.Min(to, start + side.Length);
            if (b - a > 0.01f)
                yield return new(
                    side.Start + side.Direction * (a - start),
                    side.Start + side.Direction * (b - start),
                    side.Tall
                );
            start += side.Length;
        }
    }

    static IEnumerable<Piece> WithoutDoors(Piece piece)
    {
        IEnumerable<Piece> pieces = [piece];
        foreach (var door in (Plot[])[MainDoor, YardDoor])
            pieces = pieces.SelectMany(part => Cut(part, door));
        return pieces;
    }

    static IEnumerable<Piece> Cut(Piece piece, Plot door)
    {
        bool alongX = piece.Yaw == 0;
        float line = alongX ? piece.From.Z : piece.From.X;
        bool crosses = alongX ? line >= door.South && line <= door.North : line >= door.West && line <= door.East;
        float low = alongX ? door.West : door.South,
            high = alongX ? door.East : door.North;
        float a = alongX ? piece.From.X : piece.From.Z,
            b = alongX ? piece.To.X : piece.To.Z;
        (float min, float max) = (Math.Min(a, b), Math.Max(a, b));
        if (!crosses || max <= low || min >= high)
        {
            yield return piece;
            yield break;
        }
        if (min < low)
            yield return Make(min, low);
        if (max > high)
            yield return Make(high, max);

        Piece Make(float p, float q) =>
            alongX
                ? piece with
                {
                    From = new(p, 0, line),
                    To = new(q, 0, line),
                }
                : piece with
                {
                    From = new(line, 0, p),
                    To = new(line, 0, q),
                };
    }
}
