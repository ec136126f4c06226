/// <summary>The segway stand's entry in the game data. Prices are in diamonds.</summary>
public sealed class SpeedUpSegwayConfig
{
    public int unlock_diamond;
    public int upgrade_diamond = 25;

    /// <summary>Videos allowed in a day.</summary>
    public int ad_num_pre_day = 3;

    /// <summary>Segways that one purchase or one video adds.</summary>
    public int upgrade_add_num = 3;
}
