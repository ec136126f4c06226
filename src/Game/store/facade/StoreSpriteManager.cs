namespace Store;

/// <summary>The store's pictures, for every screen of a scene that shows its items.</summary>
public sealed class StoreSpriteManager : SingletonBehavior<StoreSpriteManager>
{
    /// <summary>By item id; null for an id without a picture.</summary>
    public required Func<string, Sprite?> PictureOf;

    // From the smallest pile to the largest.
    public required IReadOnlyList<Sprite> GemSprites;

    public Sprite? GetSpriteByName(string name)
    {
        var picture = PictureOf(name);
        if (picture is null)
            Log.Error("nameSpriteDic dont contains key :" + name);
        return picture;
    }

    public Sprite GetGemSprite(int index) => GemSprites[Math.Clamp(index, 0, GemSprites.Count - 1)];
}
