/*
 * Holds one row of the cultivation table and carries out its purchase. The bought state lives in
 * VivovozStorageController under the row's id, not in this object, so GetIsBought follows a reset
 * of the storage without any change here.
 */
namespace Vivovoz;

/// <summary>A one-time purchase that grants a permanent buff until the next rebirth.</summary>
public sealed class VivovozCultivation
{
    public readonly string id;
    public readonly double cost;
    public readonly double unit;
    public readonly string creatureId;
    public readonly VivovozBuffType buffType;
    public readonly double buffValue;

    public VivovozCultivation(CultivationConfig config)
    {
        (id, cost, unit, buffValue) = (config.cultivation_id, config.cost, config.unit, config.buff_value);
        VivovozBuffController.TranslateBuffType(config.buff_type, out creatureId, out buffType);
    }

    /// <summary>The unit is a power of a thousand.</summary>
    public double GetCost() => cost * Math.Pow(1000, unit);

    public bool GetIsBought() => VivovozStorageController.instance.GetCultivationIsBought(id);

    /// <summary>
    /// Returns false with nothing changed when the currency falls short, as can happen late in a
    /// buy-all: with 100 held, two rows of 60 each pass the test but only the first is paid.
    /// </summary>
    public bool Buy(bool isFree)
    {
        if (!isFree && !VivovozDataController.instance!.ReduceCurrency(GetCost()))
            return false;
        // Marked before the offer is rebuilt, because the rebuild skips rows by this mark.
        VivovozStorageController.instance.SetCultivationIsBought(id, true);
        VivovozBuffController.instance.AddPermanentBuff(buffType, buffValue, creatureId);
        VivovozCultivationController.instance.UpdateDisplayCultivations();
        return true;
    }
}
