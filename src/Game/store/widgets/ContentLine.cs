using static Store.GameItem;
using static Varnholt.StoreItemSpriteText;

namespace Varnholt;

/// <summary>The view of one line of an item's contents: how many of what, and the odds of each colour.</summary>
public sealed class ContentLine
{
    public required SceneObject Root { get; init; }
    public StoreItemSpriteText? Title { get; init; }

    /// <summary>The name of the kind: cards, pieces or diamonds.</summary>
    public Label? Kind { get; init; }
    public StoreItemSpriteText[] Odds { get; init; } = [];

    /// <summary>Spells each chance out as a sentence.</summary>
    public bool InWords { get; init; }

    /// <summary>Shows one line in each view, and hides the views that are left over.</summary>
    public static void ShowAll(ContentLine[] views, List<GameItem> lines)
    {
        foreach (var (index, view) in views.Index())
        {
            view.Root.Active = index < lines.Count;
            if (view.Root.Active)
                view.Show(lines[index]);
        }
    }

    public void Show(GameItem line)
    {
        var (picture, nameKey) = line.gameItemType switch
        {
            GameItemType.CardCollection => (ItemType.card, "store_kind_cards"),
            GameItemType.PieceCollection => (ItemType.stone, "store_kind_pieces"),
            _ => (ItemType.gem, "store_kind_diamonds"),
        };
        var amount = picture == ItemType.gem ? $"{line.value:0}" : $"x{line.value:0}";
        Title?.SetText(InWords ? amount : " " + amount, picture);
        Kind?.Text = GameConfig.GetTranslation(nameKey);
        foreach (var (index, row) in Odds.Index())
        {
            row.Owner.Active = index < line.probabilities.Count;
            if (row.Owner.Active)
                ShowChance(row, line.probabilities[index], picture == ItemType.card);
        }
    }

    void ShowChance(StoreItemSpriteText row, Probability chance, bool isCard)
    {
        var percent = $"{chance.value * 100:0}%";
        var picture = isCard ? GetCardColor(chance.cardColor) : GetStoneColor(chance.piecesColor);
        if (!InWords)
        {
            row.SetText(percent, picture);
            return;
        }
        var colorKey = isCard
            ? $"card_title_{picture - ItemType.card}"
            : $"piece_title_{(picture == ItemType.stone_blue ? 1 : 2)}";
        var color = GameConfig.GetTranslation(colorKey) + GetSpriteByItemType(picture);
        row.SetRawText(GameConfig.GetTranslation("gift_help_desc", percent, color));
    }
}
