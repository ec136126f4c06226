namespace Store;

/// <summary>One slot of a list of rewards: the picture of its kind and its amount.</summary>
public sealed class RewardItem : Component
{
    /// <summary>By the number of a game item's type.</summary>
    public required IReadOnlyList<Sprite> rewardSprites;
    public required Image img;
    public required Label text;

    public void SetImg(GameItem.GameItemType type) =>
        img.Sprite = rewardSprites[Math.Clamp((int)type, 0, rewardSprites.Count - 1)];

    public void SetText(string str) => text.Text = str;

    public void Show(GameItem item)
    {
        SetImg(item.gameItemType);
        SetText($"x{item.value:0}");
        Owner.Active = true;
    }

    /// <summary>Slot i shows line i, and the slots beyond the lines hide.</summary>
    public static void Fill(IReadOnlyList<RewardItem> slots, IReadOnlyList<GameItem> items)
    {
        foreach (var (index, slot) in slots.Index())
            if (index < items.Count)
                slot.Show(items[index]);
            else
                slot.Owner.Active = false;
    }
}
