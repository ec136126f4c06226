/*
 * Keeps at most one chest on show and remembers which one it is. Play hides the previous chest,
 * picks the next from Boxes by its look, starts it and sounds its opening; the chest's own clip
 * then decides when the callback runs. A skip hides the current chest, and its callback does not
 * come. LooksOf stands apart as a plain lookup, where null tells the caller to keep the look it
 * already has.
 */
using static Varnholt.OpenTreasureController.TreasureType;

namespace Varnholt;

/// <summary>Plays the chest with which a stage of the reveal begins.</summary>
public sealed class OpenTreasureController : SingletonBehavior<OpenTreasureController>
{
    public enum TreasureType
    {
        package_first,
        package_small,
        package_mid,
        package_big,
        package_cards,
        package_piece,
        cardCollection1,
        cardCollection2,
        cardCollection3,
        pieceCollection1,
        pieceCollection2,
        gemCollection,
    }

    /// <summary>The chest of every look. Some looks share one.</summary>
    public required IReadOnlyDictionary<TreasureType, OpenTreasureAnimHelper> Boxes;

    /// <summary>
    /// Null until the first Play. It is kept after a skip, so hiding twice does no harm.
    /// </summary>
    OpenTreasureAnimHelper? current;

    /// <summary>
    /// Before the first Play this reads package_first, the enum's zero value.
    /// </summary>
    public TreasureType currentTreasureType { get; private set; }

    /// <summary>The chests of a store item: for cards that come with pieces, for cards alone, and for pieces.</summary>
    public static (TreasureType? Package, TreasureType? Cards, TreasureType? Pieces) LooksOf(string storeItemId) =>
        storeItemId switch
        {
            StoreItemIds.FirstPayPackage => (package_first, cardCollection1, pieceCollection1),
            StoreItemIds.SmallPackage => (package_small, cardCollection1, pieceCollection1),
            StoreItemIds.MiddlePackage => (package_mid, cardCollection2, pieceCollection2),
            StoreItemIds.BigPackage => (package_big, cardCollection3, pieceCollection2),
            StoreItemIds.SmallCardPack => (null, cardCollection1, null),
            StoreItemIds.MiddleCardPack => (null, cardCollection2, null),
            StoreItemIds.BigCardPack or StoreItemIds.CardPackage => (null, cardCollection3, null),
            StoreItemIds.SmallStatuePack => (null, null, pieceCollection1),
            StoreItemIds.BigStatuePack or StoreItemIds.StatuePackage => (null, null, pieceCollection2),
            _ => (null, null, null),
        };

    /// <param name="OnShowCards">Runs once, when the chest lets out what it holds.</param>
    public void Play(TreasureType type, Action OnShowCards)
    {
        // Must come before current is replaced: afterwards it would hide the new chest, and the
        // old one would play on.
        SkipAndHide();
        (currentTreasureType, current) = (type, Boxes[type]);
        current.Play(OnShowCards);
        PlayChestOpenSound();
    }

    public void SkipAndHide() => current?.SkipAndHide();

    /// <summary>
    /// Asks the falling animator alone, as that clip carries the chest's whole timeline.
    /// </summary>
    public bool IsPlayingTreasureBoxAnim() => current is { fall_animator.IsMidClip: true };

    public static void PlayChestDropSound() => SoundController.Instance.PlaySFX(SFXType.chestdrop);

    /// <summary>
    /// Reads currentTreasureType, so Play sets it first. The looks without a case, package_first,
    /// package_small and cardCollection1, share chestopen_1.
    /// </summary>
    void PlayChestOpenSound() =>
        SoundController.Instance.PlaySFX(
            currentTreasureType switch
            {
                package_mid or cardCollection2 => SFXType.chestopen_2,
                package_big or package_cards or cardCollection3 => SFXType.chestopen_3,
                package_piece or pieceCollection1 => SFXType.chestopen_4,
                pieceCollection2 => SFXType.chestopen_5,
                gemCollection => SFXType.chestopen_6,
                _ => SFXType.chestopen_1,
            }
        );
}
