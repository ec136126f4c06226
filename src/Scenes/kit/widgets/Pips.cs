/*
 * Builds an unlit and a lit image for each lamp, stacked in one cell, and shows a count by
 * switching which of the two is active.
 */
namespace Varnholt.Scenes;

/// <summary>A small count shown as a row of lamps.</summary>
public sealed class Pips : Row
{
    const float LampHeight = 24;

    public Pips(int count, Color color)
    {
        Gap = Theme.SmallGap;
        Unlit =
        [
            .. Enumerable.Range(0, count).Select(_ => new Image(Surfaces.Rounded(LampHeight / 2), Theme.Track).Fill()),
        ];
        // Starts inactive, so a new row reads 0.
        Lit = [.. Unlit.Select(_ => new Image(Surfaces.Glossy(LampHeight / 2), color).Fill().Inactive())];
        Add(
            Unlit.Zip(
                Lit,
                (unlit, lit) =>
                    new Element { MinSize = new(LampHeight) }
                        .Tall(LampHeight)
                        .Grown()
                        .Holding(unlit, lit)
            )
        );
    }

    public Element[] Lit { get; }
    public Element[] Unlit { get; }

    /// <summary>
    /// Read back from the lamps, not stored, so it is limited to what they can show: with 3 lamps,
    /// setting 5 reads 3 and setting -1 reads 0.
    /// </summary>
    public int Value
    {
        get => Lit.Count(lamp => lamp.Active);
        set
        {
            for (var i = 0; i < Lit.Length; i++)
                (Lit[i].Active, Unlit[i].Active) = (i < value, i >= value);
        }
    }
}
