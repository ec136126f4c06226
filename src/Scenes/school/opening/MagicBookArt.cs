namespace Varnholt.Scenes;

/// <summary>The school's magic books and the back of the cards that come out of them, on the 64-unit grid.</summary>
public static class MagicBookArt
{
    const string Ink = """stroke="#1F2A44" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>The small book: a blue cover with a silver star and a clasp.</summary>
    public static Sprite SmallBook => Book("school/book_small", "#5B8DEF", "#3F6AC4", "#DCEDFF", "#FFF4E2");

    /// <summary>The grand book: a purple cover with gold corners, a gold star and a gem on its clasp.</summary>
    public static Sprite GrandBook =>
        Book("school/book_grand", "#A879F0", "#7B4FC9", "#FFE14D", "#FFB02E", corners: true);

    /// <summary>The book of a store item, the grand one unless it is the small pack.</summary>
    public static Sprite Of(string storeItemId) =>
        storeItemId == Store.StoreDataWrapper.GetSmallMagicBookID() ? SmallBook : GrandBook;

    /// <summary>A card's back, upright: a night-blue face with a gold frame and a book that shines.</summary>
    public static Sprite CardBack =>
        Sprite.Draw(
            "school/card_back",
            200,
            280,
            """
            <g stroke="#1F2A44" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">
              <rect x="5" y="5" width="190" height="270" rx="22" fill="#3A2F7A"/>
              <rect x="20" y="20" width="160" height="240" rx="14" fill="#5A47B8" stroke="#FFE14D" stroke-width="5"/>
              <circle cx="100" cy="140" r="62" fill="#7B63E0" stroke="none"/>
              <path d="M100 92q-26-14-50-8v80q24-6 50 8z" fill="#FFF"/>
              <path d="M100 92q26-14 50-8v80q-24-6-50 8z" fill="#FFF4E2"/>
              <path d="M100 92v80" fill="none"/>
              <path d="M100 42l6 14 14 2-10 10 3 14-13-7-13 7 3-14-10-10 14-2z" fill="#FFE14D" stroke-width="4"/>
              <path d="M100 238l4 8 9 1-7 6 2 9-8-5-8 5 2-9-7-6 9-1z" fill="#FFE14D" stroke-width="3"/>
              <circle cx="40" cy="40" r="5" fill="#FFE14D" stroke-width="3"/>
              <circle cx="160" cy="40" r="5" fill="#FFE14D" stroke-width="3"/>
              <circle cx="40" cy="240" r="5" fill="#FFE14D" stroke-width="3"/>
              <circle cx="160" cy="240" r="5" fill="#FFE14D" stroke-width="3"/>
            </g>
            """
        );

    /// <summary>A forked bolt of light, drawn as tall as the card, for the flashes as a book bursts open.</summary>
    public static Sprite Lightning =>
        Sprite.Draw(
            "school/lightning",
            64,
            192,
            """
            <g stroke-linejoin="round" stroke-linecap="round">
              <path d="M40 0L14 84h18L8 192l46-116H34L52 0z" fill="none" stroke="#9B7BFF" stroke-width="7"/>
              <path d="M40 0L14 84h18L8 192l46-116H34L52 0z" fill="#FFEB5C" stroke="#FFFFFF" stroke-width="2"/>
              <path d="M30 84L50 130l-8 2 14 30" fill="none" stroke="#FFEB5C" stroke-width="4"/>
            </g>
            """
        );

    static Sprite Book(string name, string cover, string spine, string trim, string clasp, bool corners = false) =>
        Sprite.Draw(
            name,
            64,
            64,
            $"""
            <g {Ink}>
              <path d="M14 10h38q4 0 4 4v40q0 4-4 4H14z" fill="{spine}"/>
              <rect x="8" y="8" width="42" height="48" rx="5" fill="{cover}"/>
              <path d="M50 14h4v38h-4" fill="#FFF4E2"/>
              <path d="M29 18l3.5 7.5 8 1-6 5.5 1.6 8-7.1-4-7.1 4 1.6-8-6-5.5 8-1z" fill="{trim}"/>
              <rect x="42" y="26" width="12" height="12" rx="3" fill="{clasp}"/>
              {(corners
                ? $"""<path d="M8 17v-4q0-5 5-5h4M8 47v4q0 5 5 5h4" fill="none" stroke="{trim}" stroke-width="4"/>"""
                : "")}
              <path d="M16 46h20" fill="none" stroke="{trim}"/>
            </g>
            """
        );
}
