/*
 * Composes the dialogs' header pictures from SVG fragments. Each scene lists its parts from back
 * to front, since SVG paints later shapes over earlier ones, and Card joins them into one drawing
 * and hangs it in a clipped holder of the height asked for. Sky fills the whole card, so it has to
 * come first. Layer, Lawn and Pippa return fragments in the card's own coordinates.
 */
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>
/// The little scenes at the head of the dialogs. All are drawn at one size and cropped about their middle, so
/// nothing that matters lies within 40 of an edge.
/// </summary>
static class Postcards
{
    /// <summary>
    /// The scenes' positions are plain numbers measured against this size, so changing it moves the
    /// sky and lawn but not the parts. Keep both sizes whole and the width even: Sky and Lawn write
    /// them straight into SVG, where a fraction would take a comma in some cultures.
    /// </summary>
    const float Width = 670;
    const float Height = 280;

    static readonly Color Day = Color.Hex(0x4FB4F5);
    /// <summary>
    /// Both closing scenes pair this with the same orange horizon, because the lighter tone Sky
    /// falls back on would give no sunset.
    /// </summary>
    static readonly Color Dusk = Color.Hex(0x7A5CD6);

    /// <summary>
    /// MallScreens asks for a height of 260, which trims 10 from the top and 10 from the foot.
    /// Pippa comes last and so stands in front of the street and the watchdog.
    /// </summary>
    public static Element Closing(float height) =>
        Card(
            "closing",
            height,
            Sky(Dusk, Color.Hex(0xFFB27A)),
            Layer("street"),
            Layer("closing"),
            Part(Icons.Target, 370, 46, 52),
            Part(Icons.Coins, 300, 214, 36),
            Part(Icons.Coin, 440, 216, 28, 15),
            Part(GiftArt.Watchdog, 545, 200, 124),
            Pippa("wink", 56, 62)
        );

    /// <summary>The school at dusk: the headmaster waves the day out over a made bed, the clock past the last bell.</summary>
    public static Element SchoolClosing(float height) =>
        Card(
            "school closing",
            height,
            Sky(Dusk, Color.Hex(0xFFB27A)),
            Lawn(Color.Hex(0x6FCB4B)),
            Part(Icons.Clock, 128, 96, 84, -8),
            Part(SchoolArt.Sleepers, 540, 196, 130),
            Part(SchoolArt.Headmaster, 335, 150, 190),
            Loot.Glint(214, 58, 22),
            Loot.Glint(470, 66, 26),
            Loot.Glint(600, 90, 18)
        );

    /// <summary>
    /// The megaphone layer goes over the street, and the bell and Pippa over both, so neither is
    /// hidden by the artwork.
    /// </summary>
    public static Element Notice(float height) =>
        Card(
            "notice",
            height,
            Sky(Day),
            Layer("street"),
            Layer("megaphone"),
            Part(Icons.Bell, 570, 90, 64, 18),
            Pippa("smile", 110, 40)
        );

    /// <summary>
    /// The boosts, each by its own picture: a statue, a manager, the fast shops' bolt on a rocket in a trolley and the
    /// income boost's coins. It shows no video's sign, as it stays alike where the mall skips its videos.
    /// </summary>
    public static Element Boosts(float height) =>
        Card(
            "boosts",
            height,
            Sky(Theme.Video),
            Layer("street"),
            Layer("trolley"),
            Part(Icons.Bolt, 360, 92, 40),
            Part(Icons.Statue, 110, 190, 130),
            Part(OfferArt.IncomeBoost, 562, 86, 76, -4),
            Part(StaffArt.Manager(0), 548, 204, 150),
            Loot.Glint(170, 60, 26),
            Loot.Glint(490, 120, 20)
        );

    /// <summary>
    /// The till is painted after the counter so that it stands on it, and the glints come last so
    /// that nothing covers them.
    /// </summary>
    public static Element Takings(float height) =>
        Card(
            "takings",
            height,
            Sky(Theme.Navigate),
            Layer("counter"),
            Layer("till"),
            Part(GiftArt.Takings, 108, 152, 140),
            Part(Icons.Coin, 208, 84, 40, -20),
            Loot.Glint(176, 60, 22),
            Loot.Glint(470, 72, 26)
        );

    /// <summary>
    /// The noticeboard hides part of the counter behind it, and the star is painted over the board,
    /// so these three must keep their order.
    /// </summary>
    public static Element NewQuests(float height) =>
        Card(
            "quests",
            height,
            Sky(Theme.Navigate),
            Layer("counter"),
            Layer("noticeboard"),
            Part(Icons.Star, 528, 190, 56, 14),
            Loot.Glint(538, 76, 30),
            Loot.Glint(404, 78, 20)
        );

    /// <summary>
    /// The arrows are placed at 112 and 558, each 223 from 335, which is half the width and where
    /// the target sits. Move one and the other must move as far the opposite way.
    /// </summary>
    public static Element Cloud(float height) =>
        Card(
            "cloud",
            height,
            Sky(Theme.Navigate),
            Layer("cloud"),
            Part(Icons.Target, 335, 94, 46),
            Part(Icons.ArrowUp, 112, 170, 84),
            Part(Icons.ArrowDown, 558, 170, 84),
            Loot.Glint(206, 72, 24),
            Loot.Glint(470, 96, 20)
        );

    /// <summary>The testers' page of remote values: the monitor, with the game's figures on it.</summary>
    public static Element RemoteValues(float height) =>
        Card(
            "remote",
            height,
            Sky(Theme.Slate, Theme.Navigate),
            Layer("counter"),
            Layer("monitor"),
            Part(Icons.Stats, 395, 134, 96),
            Part(Icons.Gear, 590, 186, 68),
            Loot.Glint(574, 76, 30)
        );

    /// <summary>
    /// The store is placed at 395, 134, the same point RemoteValues uses for its figures, because
    /// both scenes share the monitor layer. If that artwork changes, both need moving.
    /// </summary>
    public static Element Graphics(float height) =>
        Card(
            "graphics",
            height,
            Sky(Theme.Navigate),
            Layer("counter"),
            Layer("monitor"),
            Part(Icons.Sun, 492, 88, 54),
            Part(Icons.Store, 395, 134, 104),
            Part(Icons.Car, 304, 168, 52),
            Part(Icons.Gear, 590, 186, 68),
            Loot.Glint(574, 76, 30)
        );

    /// <summary>
    /// The two busts are placed at 130 and 540, each 205 from the middle at 335, to balance about
    /// the language sign.
    /// </summary>
    public static Element Languages(float height) =>
        Card(
            "languages",
            height,
            Sky(Day),
            Layer("street"),
            Layer("greetings"),
            Part(Icons.Language, 335, 160, 176),
            Part(StaffArt.ManagerBust(0), 130, 196, 180),
            Part(StaffArt.CashierBust(1), 540, 196, 180)
        );

    /// <summary>Pippa beside the mall's suggestion box, with a note on its way in.</summary>
    public static Element Feedback(float height) =>
        Card(
            "feedback",
            height,
            Sky(Day),
            Layer("street"),
            Inked(
                """
                <path d="M392 156l34-30h182l-34 30z" fill="#D4975A"/>
                <path d="M574 156l34-30v104l-34 30z" fill="#9A6232"/>
                <rect x="392" y="156" width="182" height="104" rx="8" fill="#B87A40"/>
                <path d="M452 144l10-9h84l-10 9z" fill="#1F2A44"/>
                <rect x="432" y="184" width="102" height="48" rx="8" fill="#FFF4E2"/>
                """
            ),
            Part(Icons.Mail, 498, 112, 86, -16),
            Part(Icons.Heart, 483, 208, 34),
            Part(Icons.Chat, 316, 84, 92, -8),
            Pippa("smile", 96, 40),
            Loot.Glint(396, 60, 24),
            Loot.Glint(600, 70, 20)
        );

    /// <summary>The regulars, gathered round a picture of what is asked of them.</summary>
    public static Element Friends(Sprite token, float height) =>
        Card(
            $"friends {token}",
            height,
            Sky(Day),
            Layer("street"),
            Layer("bunting"),
            Layer("balloons"),
            Part(StaffArt.CashierBust(0), 150, 212, 150, -5),
            Part(StaffArt.CashierBust(3), 520, 212, 150, 5),
            Part(StaffArt.ManagerBust(0), 262, 204, 170),
            Part(StaffArt.CashierBust(1), 408, 204, 170),
            Part(token, 335, 98, 80, -8)
        );

    /// <summary>
    /// The height shapes only the holder, never the drawing. At 200, as the boosts panel asks, 80
    /// of the 280 are cut, 40 above and 40 below, which is where the margin of 40 comes from. The
    /// name should tell different drawings apart, which is why Friends puts its token into it.
    /// </summary>
    static Element Card(string name, float height, params string[] parts) =>
        new Element("Postcard")
            .Tall(height)
            .Clipping(Theme.Radius)
            .Holding(
                new Image(Sprite.Draw($"postcard {name}", Width, Height, string.Concat(parts)))
                    .Sized(Width, Height)
                    .Floating()
            );

    /// <summary>
    /// No position or zoom is passed, unlike in Pippa, so where a layer's shapes fall on the card
    /// is settled by the artwork itself.
    /// </summary>
    static string Layer(string name) => Placed(Sprite.Load($"postcards/{name}"));

    /// <summary>
    /// Setting x2 to 0 and y2 to 1 turns SVG's usual left to right gradient downward. The horizon
    /// colour is reached at 0.8 of the height, 224 of 280, and holds from there to the foot.
    /// Without a horizon it is the top colour made lighter. The fill finds the gradient by its id,
    /// so a card should hold only one sky.
    /// </summary>
    static string Sky(Color top, Color? horizon = null) =>
        $"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{top}"/>
            <stop offset=".8" stop-color="{horizon ?? top.Lighter(0.6f)}"/></linearGradient>
            <path d="M0 0h{Width}v{Height}H0z" fill="url(#sky)"/>
            """;

    /// <summary>A rolling lawn across the card's foot.</summary>
    static string Lawn(Color grass) =>
        $"""<path d="M0 {Height - 62}Q{Width / 2} {Height - 104} {Width} {Height - 62}V{Height}H0z" fill="{grass}"/>""";

    /// <summary>
    /// Stacks the same pictures as GuidePortrait: the arm first, so that it lies behind, then the
    /// body and the face at one shared origin. The mood must name an existing face picture. The arm
    /// is drawn for every mood, whereas the portrait hides it for "worried".
    /// </summary>
    static string Pippa(string mood, float left, float top)
    {
        // The arm's offsets are in the unscaled portrait's units, so they are multiplied too: 8
        // left becomes 6.4 and 128 down becomes 102.4. Closing's 56, 62 thus puts the arm at 49.6,
        // 164.4.
        const float Zoom = 0.8f;
        return Placed(Sprite.Load("guide/arm"), left - 8 * Zoom, top + 128 * Zoom, Zoom)
            + Placed(Sprite.Load("guide/body"), left, top, Zoom)
            + Placed(Sprite.Load($"guide/face_{mood}"), left, top, Zoom);
    }
}
