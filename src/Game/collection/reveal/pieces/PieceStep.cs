namespace Varnholt;

/// <summary>Pieces that went into one level of a statue, which held <paramref name="Begin"/> before them.</summary>
public sealed record PieceStep(StatuaryPiece Statue, int Begin, int Count)
{
    public int End => Begin + Count;
    public bool CompletesLevel => Statue.GetCurPieceNumInCurLevel(End) == 0;

    /// <summary>Works back from what the player owns, so the pieces must have been added already.</summary>
    public static List<PieceStep> Of(IEnumerable<UseStoreItemResult> results)
    {
        List<PieceStep> steps = [];
        foreach (var result in results)
        {
            result.piece!.constructUseStoreItemResults((int)result.value, out _, out var begins, out var counts);
            steps.AddRange(begins.Zip(counts, (begin, count) => new PieceStep(result.piece, begin, count)));
        }
        return steps;
    }
}
