namespace Vivovoz;

/// <summary>What a permanent factor acts on. The first and third always belong to the whole world, "0".</summary>
public enum VivovozBuffType
{
    TotalProduceIncrease = 0,
    CreatureProduceIncrease = 1,
    RebornProduceIncrease = 2,
    CreaturePriceReduce = 3,
    CreatureProduceTimeReduce = 4,
}
