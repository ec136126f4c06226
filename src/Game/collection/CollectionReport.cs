/*
 * Sends one analytics record for each reported change, where the kind tells pieces (1) from cards
 * (2).
 */
namespace Store;

/// <summary>The analytics record of a change in the player's cards or statue pieces.</summary>
static class CollectionReport
{
    public static void PiecesChanged(int change, int total) => Send(kind: 1, change, total);

    public static void CardsChanged(int change, int total) => Send(kind: 2, change, total);

    /// <summary>
    /// The amount goes out without its sign, which O carries instead: -3 gives C 3 and O 1, while 3
    /// gives C 3 and O 0.
    /// </summary>
    static void Send(int kind, int change, int total) =>
        Analytics.SendCoded(
            "T0H",
            Analytics.DeviceId,
            ("M", RenovationData.Instance.HasUnlockCityNum),
            ("G", Analytics.Progress),
            ("E", 1),
            ("I", kind),
            ("C", Math.Abs(change)),
            ("A", total),
            ("O", change < 1 ? 1 : 0)
        );
}
