/*
 * Models the emblem on the chest's front, in a frame that BuildBody has already moved there, so z
 * here is the distance out from the front. Emblem picks the shape by kind, and the shapes vary
 * with Rank, the chest's colour or its trim. Each At or Scaled scope holds until it is disposed
 * and moves what is drawn within it.
 */
namespace Varnholt.Scenes;

// What a chest wears on its front tells what it holds.
public sealed partial class Chest
{
    void Emblem(MeshBuilder m)
    {
        switch (kind)
        {
            case ChestKind.Kit:
                Shield(m);
                break;
            case ChestKind.Cards:
                CardFan(m);
                break;
            case ChestKind.Pieces:
                PuzzlePiece(m);
                break;
            default:
                // The gem's profile starts at y -.32 and is .58 tall, so it ends at .26, within
                // the disc's radius of .42; the scale flattens it to .6 of its depth.
                m.Drum(default, .42, .08, Color.White, Axis.Z, 12);
                using (m.Scaled((1, 1, .6)))
                    m.Lathe((0, -.32, .1), [(0, 0), (.36, .38), (.21, .58)], Theme.Diamond, sides: 6);
                break;
        }
    }

    void Shield(MeshBuilder m)
    {
        (double, double)[] shield = [(-.3, .3), (.3, .3), (.3, -.1), (0, -.38), (-.3, -.1)];
        if (Rank > 0)
            m.Mirror(Axis.X, () => Sword(m));
        m.Extrude((0, 0, .06), shield, .12, trim, Axis.Z, bevel: .03);
        // The same outline at .74 makes the field and leaves a border of trim: .3 shrinks to .222,
        // so .078 shows at each side.
        using (m.At((0, 0, .11), scale: .74))
            m.Extrude(default, shield, .06, Rank == 0 ? Theme.Alert : Theme.Deep(color), Axis.Z);
        m.Star((0, .02, .15), .18, .06, Theme.Gold);
    }

    static void Sword(MeshBuilder m)
    {
        // The sword is drawn upright and tilted as a whole; Shield mirrors it to get the crossed
        // pair.
        using var slant = m.At(default, roll: 60);
        m.Extrude(default, [(-.07, -.42), (.07, -.42), (.07, .58), (0, .74), (-.07, .58)], .05, Color.White, Axis.Z)
            .Box((0, -.44, 0), (.32, .07, .09), Theme.Gold)
            .Box((0, -.56, 0), (.08, .22, .07), Palette.DarkWood);
    }

    void CardFan(MeshBuilder m)
    {
        for (var i = 0; i <= Rank; i++)
        {
            // Centres the fan: rank 1 gives -.5 and .5, rank 2 gives -1, 0 and 1. Dividing by 2.0
            // matters, as whole numbers would put rank 1 at 0 and 1.
            var place = i - Rank / 2.0;
            // With three cards the middle one lies in front of both neighbours; otherwise later
            // cards lie further forward.
            var layer = Rank == 2 ? 1 - Math.Abs(place) : i;
            using var card = m.At((place * .3, -.02, .05 + .06 * layer), roll: 6 - place * 22);
            // The remainder keeps the colour between 2 and 4 and differs for each card of a fan:
            // rank 2 gives 2, 3, 4 and rank 1 gives 4, 2.
            m.Box(default, (.5, .68, .05), Color.White, bevel: .02)
                .Box((0, 0, .015), (.39, .57, .04), CardArt.ColorOf((Card.CardColor)(2 + (i + Rank + 1) % 3)))
                .Star((0, 0, .03), .16, .03, Theme.Gold);
        }
    }

    void PuzzlePiece(MeshBuilder m)
    {
        var tint = PieceArt.ColorOf(Rank == 2 ? StatuaryPiece.Color.Orange : StatuaryPiece.Color.Blue);
        m.Drum(default, .45, .1, trim, Axis.Z, 14).Drum((0, 0, .02), .38, .1, Theme.Ink.Lighter(0.12f), Axis.Z, 14);
        using var piece = m.At((0, -.03, .1), roll: 12);
        // The upper and left drums are knobs in the piece's tint. The other two pass for notches:
        // nothing is cut out, they just wear the colour of the plate behind and must change with
        // it.
        m.Box(default, (.36, .36, .08), tint)
            .Drum((0, .24, 0), .09, .08, tint, Axis.Z)
            .Drum((-.24, 0, 0), .09, .08, tint, Axis.Z)
            .Drum((.13, 0, .01), .075, .08, Theme.Ink.Lighter(0.12f), Axis.Z)
            .Drum((0, -.13, .01), .075, .08, Theme.Ink.Lighter(0.12f), Axis.Z);
    }
}
