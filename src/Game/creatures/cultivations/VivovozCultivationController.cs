/*
 * Builds the cultivations from the table once and keeps the current offer as a list derived from
 * their bought state. Buying a cultivation or resetting them all changes the storage first and
 * then rebuilds the offer.
 */
namespace Vivovoz;

/// <summary>Every cultivation, and the first ten not yet bought, which are on offer.</summary>
public sealed class VivovozCultivationController
{
    const int OfferLength = 10;

    public readonly List<VivovozCultivation> cultivations;
    public readonly List<VivovozCultivation> displayCultivations = [];

    VivovozCultivationController() =>
        cultivations = [
            .. VivovozConfig.Instance.cultivationConfigs.Select(static config => new VivovozCultivation(config)),
        ];

    public static VivovozCultivationController instance => MadeOnce<VivovozCultivationController>.Instance;

    public static void CreateInstance()
    {
        // Registered first, since the next line reaches the object through instance.
        MadeOnce<VivovozCultivationController>.Made(new());
        instance.UpdateDisplayCultivations();
    }

    public List<VivovozCultivation> GetDisplayCultivationsByCreatureId() => displayCultivations;

    public void UpdateDisplayCultivations()
    {
        // The same list is refilled in table order, so holders see the change; a loop that buys
        // must run over a copy. With 12 rows and the first 3 bought, 9 are offered.
        displayCultivations.Clear();
        foreach (var cultivation in cultivations)
        {
            if (cultivation.GetIsBought())
                continue;
            displayCultivations.Add(cultivation);
            if (displayCultivations.Count == OfferLength)
                break;
        }
    }

    public void ResetCultivations()
    {
        VivovozStorageController.instance.ResetCultivationsIsBoughtStatus();
        UpdateDisplayCultivations();
    }
}
