namespace Store;

public static partial class StoreDataWrapper
{
    const double SmallCoinPile = 60;

    /// <summary>The most diamonds that each pile stands for.</summary>
    static readonly double[] GemPiles = [100, 600, 1500, 3200, 10000, 22000];

    public static Sprite? GetStoreItemIconSpriteByID(string ID) => StoreSpriteManager.Instance.GetSpriteByName(ID);

    public static Sprite? GetStoreItemIconSpriteByIndex(int index) =>
        GetStoreItemIconSpriteByID(Items[Math.Clamp(index, 0, Items.Count - 1)].id);

    /// <summary>An amount beyond the largest pile has the first picture.</summary>
    public static Sprite GetGemSpriteByValue(double value) =>
        StoreSpriteManager.Instance.GetGemSprite(Array.FindIndex(GemPiles, most => value <= most));

    public static Sprite GetCoinSpriteByValue(double value) =>
        StoreSpriteManager.Instance.GetCoinSprite(value > SmallCoinPile ? 1 : 0);
}
