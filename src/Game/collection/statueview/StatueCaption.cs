namespace Varnholt;

/// <summary>The numbers of the inline pictures in the texts of statue tiles.</summary>
public static class StatueCaption
{
    public const int OrangePieceSprite = 6;
    public const int BluePieceSprite = 8;

    public static int PieceSprite(StatuaryPiece piece) =>
        piece.color == StatuaryPiece.Color.Orange ? OrangePieceSprite : BluePieceSprite;
}
