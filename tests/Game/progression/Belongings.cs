/*
 * Takes a snapshot of the player's diamonds, cards and statue pieces, so that subtracting an
 * earlier one from a later one gives what was gained between them.
 */
namespace Varnholt.Tests;

/// <summary>What a gift can add to.</summary>
readonly record struct Belongings(double Diamonds, int Cards, int Pieces)
{
    public static Belongings Now =>
        new(
            Wallet.Diamond,
            StoreStorageController.instance.GetTotalOwnedCardNum(),
            StoreStorageController.instance.GetTotalOwnedStatuaryPieceNum()
        );

    public static Belongings operator -(Belongings a, Belongings b) =>
        new(a.Diamonds - b.Diamonds, a.Cards - b.Cards, a.Pieces - b.Pieces);
}
