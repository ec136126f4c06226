namespace Store;

public static partial class StoreDataWrapper
{
    /// <summary>The most diamonds that each pile stands for.</summary>
    static readonly double[] GemPiles = [100, 600, 1500, 3200, 10000, 22000];

    public static Sprite? GetStoreItemIconSpriteByID(string ID) => StoreSpriteManager.Instance.GetSpriteByName(ID);

    /// <summary>An amount beyond the largest pile has the first picture.</summary>
    public static Sprite GetGemSpriteByValue(double value) =>
        StoreSpriteManager.Instance.GetGemSprite(Array.FindIndex(GemPiles, most => value <= most));
}
