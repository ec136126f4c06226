/*
 * Fills one reward cell: SetShop and SetLocked choose a picture and a text key, and Set translates
 * the key and writes the cell.
 */
namespace Varnholt;

/// <summary>One thing that a city brings: a shop, or a factor on all income.</summary>
public sealed class RenovationRewardItem : Component
{
    public required Image Icon { get; init; }
    public required Label caption { get; init; }
    public required Label moneyText { get; init; }
    public required Func<int, Sprite> weaponSprites { get; init; }
    public required Sprite lockSprite { get; init; }

    /// <summary>
    /// shopIndex counts from zero but the text keys from one, so shop 0 takes "lesson_1_name".
    /// </summary>
    public void SetShop(int shopIndex) => Set(weaponSprites(shopIndex), $"lesson_{shopIndex + 1}_name");

    public void SetLocked() => Set(lockSprite, "rebuild_lock");

    void Set(Sprite picture, string captionKey, string factor = "") =>
        (Icon.Sprite, caption.Text, moneyText.Text) = (picture, GameConfig.GetTranslation(captionKey), factor);
}
