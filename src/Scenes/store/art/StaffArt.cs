/*
 * Draws the staff from one shared head, varied by skin, hair, clothes and extras. Bust joins these
 * into SVG text, and ManagerBust and CashierBust choose the combination for a number and wrap it
 * as a sprite through Portrait. The single pictures place such a bust beside an emblem or a till,
 * and the team pictures gather four of them. The night manager and the receptionist call Bust
 * directly, to ink their tools together with the figure.
 */
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>Portraits of the staff for hire, each with the tool of their trade.</summary>
static class StaffArt
{
    /// <summary>Hair behind the head and over it.</summary>
    readonly record struct Hairdo(string Back, string Front);

    const string Fair = "#FFD9B3";
    const string Tan = "#EDB27F";
    const string Brown = "#B9784A";
    const string Dark = "#8D5A3A";

    static readonly Hairdo Quiff = new(
        "",
        """<path d="M36 52Q28 20 54 18q6-10 24-8-3 4-2 8 24 4 16 34-6-6-8-17-22 10-42 3-2 9-6 14z"/>"""
    );
    static readonly Hairdo Parted = new("", """<path d="M36 52Q30 17 64 17t28 35q-7-6-9-18-14 8-37 3-4 10-10 15z"/>""");
    static readonly Hairdo Temples = new("", """<path d="M36 54q-6-20 8-26 2 16-8 26zM92 54q6-20-8-26-2 16 8 26z"/>""");
    static readonly Hairdo Bob = new(
        """<path d="M30 76Q20 16 64 16t34 60q-10 8-34 4-24 4-34-4z"/>""",
        """<path d="M35 52Q32 19 64 19t29 33Q78 46 72 33 58 48 35 52z"/>"""
    );
    /// <summary>
    /// Must stay above Plaits, which copies its Front. Static initialisers run in order, and as
    /// Hairdo is a struct, a later Bun would still hold null there: no error, just plaits without a
    /// fringe.
    /// </summary>
    static readonly Hairdo Bun = new(
        """<circle cx="64" cy="16" r="13"/>""",
        """<path d="M36 54Q31 20 64 20t28 34Q72 48 64 33 56 48 36 54z"/>"""
    );
    static readonly Hairdo Curls = new(
        """<path d="M34 64a12 12 0 0 1-7-21 13 13 0 0 1 10-20 15 15 0 0 1 27-8 15 15 0 0 1 27 8 13 13 0 0 1 10 20 12 12 0 0 1-7 21z"/>""",
        """<path d="M37 46q2-24 27-24t27 24q-8 0-11-8-8 6-16-1-8 7-16 1-3 8-11 8z" stroke="none"/>"""
    );
    static readonly Hairdo Plaits = new(
        """<path d="M38 50Q14 56 22 86q18-6 18-24zM90 50q24 6 16 36-18-6-18-24z"/>""",
        Bun.Front
    );

    const string Glasses =
        """<g fill="#FFF" fill-opacity=".35" stroke-width="2.4"><rect x="43" y="48" width="18" height="15" rx="6"/><rect x="67" y="48" width="18" height="15" rx="6"/><path d="M61 54h6"/></g>""";
    const string Moustache =
        """<path d="M64 63q-10-4-18 5 10 6 18 0 8 6 18 0-8-9-18-5z" fill="#F1F4FA" stroke-width="2.4"/>""";
    const string Earrings =
        """<g fill="#FFD23F" stroke-width="2"><circle cx="36" cy="67" r="3.5"/><circle cx="92" cy="67" r="3.5"/></g>""";
    const string Headset =
        """<path d="M93 60q0 16-18 15" fill="none" stroke-width="2.4"/><rect x="88" y="47" width="10" height="17" rx="5" fill="#434F6B"/><circle cx="76" cy="75" r="3" fill="#434F6B" stroke-width="2"/>""";
    const string TopHat =
        """<path d="M44 30 41 3h46l-3 27z" fill="#3A4466"/><path d="M43 20h42l-1 10H44z" fill="#FFD23F"/><rect x="31" y="28" width="66" height="8" rx="4" fill="#3A4466"/>""";
    const string NightCap =
        """<path d="M37 36Q44 6 72 8q26 2 34 34-10-12-17-12l2 6z" fill="#7FA8FF"/><path d="M54 16l8 16M72 10l6 20" stroke="#FFF" stroke-width="4" stroke-opacity=".7"/><rect x="33" y="31" width="62" height="11" rx="5.5" fill="#FFF"/><circle cx="107" cy="45" r="7" fill="#FFF"/>""";
    const string Pillbox =
        """<path d="M46 28l2-17q16-6 32 0l2 17q-18-6-36 0z" fill="#D9434B"/><path d="M48 21q16-5 32 0" fill="none" stroke="#FFD23F"/>""";
    const string Visor = """<path d="M37 38q27-12 54 0l7 8q-34-8-68 0z" fill="#5BCB45"/>""";
    const string Moon = """<path d="M22 6a16 16 0 1 0 12 24A13 13 0 0 1 22 6z" fill="#FFE14D"/>""";
    /// <summary>
    /// The tools stay in the lower right corner, over the shoulder and clear of the face. The red
    /// band sets its own butt line cap so that its ends stay within the mug.
    /// </summary>
    const string Mug =
        """<path d="M113 101q11 0 10 8t-11 7" fill="none" stroke-width="4"/><path d="M88 96h26v19q0 8-8 8H96q-8 0-8-8z" fill="#FFF"/><path d="M90 107h22" stroke="#F25F5C" stroke-width="5" stroke-linecap="butt"/><path d="M97 90q-4-5 0-10M106 90q-4-5 0-10" fill="none" stroke="#FFF"/>""";
    const string DeskBell =
        """<path d="M104 92v7M99 91h10" fill="none"/><path d="M85 116a19 19 0 0 1 38 0z" fill="#FFC93C"/><path d="M93 110q2-6 8-8" fill="none" stroke="#FFF"/><rect x="82" y="116" width="44" height="8" rx="4" fill="#9C6232"/>""";
    /// <summary>
    /// The keys are lines only 0.1 long, which show as dots thanks to the round caps they inherit;
    /// with butt caps they would shrink to slivers.
    /// </summary>
    const string Till =
        """<rect x="96" y="80" width="24" height="13" rx="3" fill="#A6F58A"/><path d="M90 93h32l3 20H84z" fill="#FFC93C"/><rect x="81" y="112" width="45" height="12" rx="3" fill="#F0A21B"/><path d="M96 100h.1M105 100h.1M114 100h.1M94 106h.1M104 106h.1M114 106h.1M99 118h9" stroke-width="3.4"/>""";

    /// <summary>
    /// Rank runs from 0 to 3: ManagerBust would take a higher number, but the array of emblems
    /// throws. The emblem grows with rank, from side 38 through 41 and 44 to 47. The bust stands 4
    /// left of the middle to make room for it.
    /// </summary>
    public static Sprite Manager(int rank) =>
        Of(
            $"staff manager {rank}",
            StoreArt.Side,
            Part(ManagerBust(rank), 60, 64, 128),
            Part(new[] { Icons.Coin, Icons.Stats, Icons.MoneyBag, Icons.Trophy }[rank], 104, 103, 38 + 3 * rank, 8)
        );

    /// <summary>
    /// The bust moves 6 to the left because the till, painted over it, takes up x 81 to 126.
    /// </summary>
    public static Sprite Cashier(int room) =>
        Of($"staff cashier {room}", StoreArt.Side, Part(CashierBust(room), 58, 64, 128), Inked(Till));

    /// <summary>
    /// Passes the bare bust rather than Manager, so that four emblems don't crowd the small
    /// figures.
    /// </summary>
    public static Sprite Managers() => Team("managers", ManagerBust);

    public static Sprite Cashiers() => Team("cashiers", CashierBust);

    /// <summary>
    /// The mug is joined to the bust before inking, so both fall into one group. Moon and glints
    /// come first and stay behind the figure.
    /// </summary>
    public static Sprite NightManager() =>
        Of(
            "staff night",
            StoreArt.Side,
            Inked(Moon),
            Loot.Glint(12, 54, 14),
            Loot.Glint(114, 12, 16),
            Inked(Bust(Tan, "#6B4630", Parted, Suit("#7FA8FF", "#FFD23F"), NightCap) + Mug)
        );

    public static Sprite Receptionist() =>
        Of(
            "staff receptionist",
            StoreArt.Side,
            Inked(Bust(Fair, "#3B3552", Bob, Waistcoat("#D9434B"), Pillbox + Earrings) + DeskBell),
            Loot.Gem(17, 26, 26, -18),
            Loot.Glint(112, 22, 18)
        );

    /// <summary>
    /// Rank 3 and any other number share the last case, so this method doesn't reject a wrong rank.
    /// </summary>
    public static Sprite ManagerBust(int rank) =>
        Portrait(
            $"manager {rank}",
            rank switch
            {
                0 => Bust(Fair, "#E8833A", Quiff, Suit("#FFF1C9", "#5BCB45"), ""),
                1 => Bust(Brown, "#3B2A2A", Bun, Suit("#5B8DEF", "#FFD23F"), Glasses + Earrings),
                2 => Bust(Tan, "#3B3552", Parted, Suit("#8A56D9", "#FF8FC7"), Headset),
                _ => Bust(Fair, "#F1F4FA", Temples, Suit("#3A4466", "#F25F5C"), Moustache + TopHat),
            }
        );

    /// <summary>
    /// Room 3 and any other number share the last case. Skin, hair and waistcoat all differ from
    /// one room to the next, which tells the cashiers apart even at team size.
    /// </summary>
    public static Sprite CashierBust(int room) =>
        Portrait(
            $"cashier {room}",
            room switch
            {
                0 => Bust(Fair, "#FFC93C", Plaits, Waistcoat("#F25F5C"), Visor),
                1 => Bust(Dark, "#33283A", Curls, Waistcoat("#FFB02E"), Earrings),
                2 => Bust(Tan, "#7A4A2B", Quiff, Waistcoat("#A367F2"), Glasses),
                _ => Bust(Brown, "#E9EDF5", Bun, Waistcoat("#2FB5A5"), Earrings + Glasses),
            }
        );

    /// <summary>
    /// Inks the bust at full size, so placing it smaller through Part starts from a finished
    /// picture.
    /// </summary>
    static Sprite Portrait(string name, string bust) => Of($"bust {name}", StoreArt.Side, Inked(bust));

    /// <summary>
    /// Calls member with 0 to 3, so it has to accept all four. Members 1 and 2 make the back row at
    /// y 42 and are painted first; 0 and 3 stand at y 88 and cover their shoulders, and the star
    /// goes over everyone.
    /// </summary>
    static Sprite Team(string name, Func<int, Sprite> member) =>
        Of(
            $"staff {name}",
            StoreArt.Side,
            Part(member(1), 38, 42, 76),
            Part(member(2), 90, 42, 76),
            Part(member(0), 30, 88, 78),
            Part(member(3), 98, 88, 78),
            Part(Icons.Star, 64, 104, 36)
        );

    /// <summary>
    /// Jacket first, then the shirt's triangle, the tie on it and the lapels as lines. The
    /// shoulders peak at y 84, where the head's shape ends, so body and head meet.
    /// </summary>
    static string Suit(string jacket, string tie) =>
        $"""
            <path d="M22 119Q22 84 64 84t42 35q0 5-5 5H27q-5 0-5-5z" fill="{jacket}"/>
            <path d="M50 85h28l-14 34z" fill="#FFF"/>
            <path d="M60 89h8l-2 5 4 14-6 11-6-11 4-14z" fill="{tie}" stroke-width="2"/>
            <path d="M49 86l-6 13 7 2-2 6 14 14M79 86l6 13-7 2 2 6-14 14" fill="none" stroke-width="2.2"/>
            """;

    static string Waistcoat(string cloth) =>
        $"""
            <path d="M22 119Q22 84 64 84t42 35q0 5-5 5H27q-5 0-5-5z" fill="#FFF"/>
            <path d="M38 91l11-5 15 22 15-22 11 5q-4 16 0 33H38q4-17 0-33z" fill="{cloth}"/>
            <path d="M64 91 53 86v11zM64 91l11-5v11z" fill="#FFD23F" stroke-width="2.2"/>
            <path d="M64 113h.1M64 119h.1" stroke="#FFF6C9" stroke-width="4"/>
            """;

    /// <summary>
    /// The order is what makes the figure: back hair, clothes, then ears and head, cheeks, eyes,
    /// mouth, front hair and finally extras. Hats and glasses thus lie over the hair, and the hair
    /// falls over the forehead. Hairdos and extras are drawn for this head, x 37 to 91 and y 24 to
    /// 84, so changing it means redrawing them.
    /// </summary>
    static string Bust(string skin, string hair, Hairdo hairdo, string clothes, string extras) =>
        $"""
            <g fill="{hair}">{hairdo.Back}</g>{clothes}
            <g fill="{skin}"><circle cx="36" cy="58" r="6"/><circle cx="92" cy="58" r="6"/><rect x="37" y="24" width="54" height="60" rx="26"/></g>
            <g stroke="none"><g fill="#F25F5C" fill-opacity=".3"><ellipse cx="46" cy="66" rx="5" ry="3.4"/><ellipse cx="82" cy="66" rx="5" ry="3.4"/></g>
            <g fill="#1F2A44"><ellipse cx="52.5" cy="56" rx="3.2" ry="4.2"/><ellipse cx="75.5" cy="56" rx="3.2" ry="4.2"/></g>
            <g fill="#FFF"><circle cx="53.5" cy="54.5" r="1.2"/><circle cx="76.5" cy="54.5" r="1.2"/></g></g>
            <path d="M56 68h16q-1 8-8 8t-8-8z" fill="#FFF" stroke-width="2.2"/><path d="M62 62q2 2 4 0" fill="none" stroke-width="2"/>
            <g fill="{hair}">{hairdo.Front}</g>{extras}
            """;
}
