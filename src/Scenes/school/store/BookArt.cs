using static Store.Card.CardColor;
using static Store.StoreItemIds;
using static Varnholt.Scenes.Collage;
using static Varnholt.Scenes.Loot;

namespace Varnholt.Scenes;

/// <summary>The school's two magic books, with the cards that they hold peeking out of their pages.</summary>
static class BookArt
{
    public static Sprite Small() =>
        Draw(
            "small",
            Card(Green, 52, 30, 44, -14),
            Card(Blue, 76, 28, 46, 10),
            Inked(Book("#22B8B0", "#178A84", "#DDE6F2")),
            Glint(16, 30, 16),
            Glint(112, 96, 18)
        );

    public static Sprite Big() =>
        Draw(
            "big",
            Card(Blue, 40, 34, 44, -26),
            Card(Purple, 62, 24, 48, -6),
            Card(Orange, 86, 28, 48, 16),
            Inked(Book("#7B49C9", "#55308F", "#FFD23F") + Corners),
            Glint(14, 24, 20),
            Glint(114, 44, 16),
            Glint(110, 112, 20)
        );

    /// <summary>The school's store shows its books, and the rest as the mall does.</summary>
    public static SceneObject Manager() =>
        new SceneObject("StorePictures").With(
            new StoreSpriteManager
            {
                PictureOf = id =>
                    id switch
                    {
                        SmallCardPack => SmallBook.Value,
                        BigCardPack => BigBook.Value,
                        _ => StoreArt.Of(id),
                    },
                GemSprites = GemArt.Heaps,
            }
        );

    static readonly Lazy<Sprite> SmallBook = new(Small);
    static readonly Lazy<Sprite> BigBook = new(Big);

    /// <summary>Gold caps on the cover's four corners.</summary>
    const string Corners = """
        <path d="M26 40v-8q0-4 4-4h8zM90 28h8q4 0 4 4v8zM26 104v8q0 4 4 4h8zM90 116h8q4 0 4-4v-8z" fill="#FFD23F"/>
        """;

    /// <summary>A closed book, leaning a little: its pages, its cover with a starred frame, its spine and a clasp.</summary>
    static string Book(string cover, string spine, string trim) =>
        $"""
            <g transform="rotate(-6 64 72)">
            <rect x="30" y="32" width="80" height="88" rx="8" fill="{spine}"/>
            <rect x="34" y="34" width="72" height="82" rx="4" fill="#FFF4E2"/>
            <path d="M38 112h66M38 106h66" stroke="#E2CFA8" stroke-width="2"/>
            <rect x="24" y="26" width="80" height="90" rx="8" fill="{cover}"/>
            <rect x="24" y="26" width="16" height="90" rx="6" fill="{spine}"/>
            <rect x="50" y="42" width="42" height="58" rx="5" fill="none" stroke="{trim}" stroke-width="3.5"/>
            <path d="M71 55l4.4 9.3 10.2 1.3-7.5 7 1.9 10.1-9-4.9-9 4.9 1.9-10.1-7.5-7 10.2-1.3z" fill="{trim}"/>
            <rect x="98" y="62" width="16" height="20" rx="4" fill="{trim}"/>
            </g>
            """;

    static Sprite Draw(string name, params string[] parts) => Of($"book {name}", StoreArt.Side, parts);
}
