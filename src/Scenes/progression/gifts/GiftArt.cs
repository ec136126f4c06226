/*
 * Supplies the pictures for the greeting panels, some loaded by path and some composed from icons.
 * The loaded ones call Sprite.Load at each access, while Takings and Presents are composed once,
 * when the class is initialised, and then kept.
 */
using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>The pictures that greet a returning player.</summary>
static class GiftArt
{
    public static Sprite NightMall => Sprite.Load("gifts/night_mall");
    public static Sprite Watchdog => Sprite.Load("gifts/watchdog");
    public static Sprite OpenBox => Sprite.Load("gifts/open_box");
    public static Sprite Lid => Sprite.Load("gifts/lid");
    public static Sprite EnvelopeBack => Sprite.Load("gifts/envelope_back");
    public static Sprite EnvelopeFront => Sprite.Load("gifts/envelope_front");

    /// <summary>
    /// The coins lie in pairs mirrored about the middle of the 128-wide picture, so the x of each
    /// pair adds up to 128, as in 24 and 104; the last lies at 64, the middle itself.
    /// </summary>
    public static Sprite Takings { get; } =
        Of(
            "takings",
            128,
            Part(Icons.MoneyBag, 64, 58, 100),
            Coin(24, 88, -15),
            Coin(104, 88, 20),
            Coin(16, 108, 10),
            Coin(112, 108, -8),
            Coin(39, 107, -25),
            Coin(89, 107, 30),
            Coin(64, 111, 0)
        );

    public static Sprite Presents { get; } =
        Of(
            "presents",
            128,
            Part(Icons.Calendar, 58, 54, 96, -8),
            Part(Icons.Gift, 94, 92, 62, 10),
            Part(Icons.Diamond, 24, 104, 40, -18)
        );

    static string Coin(float x, float y, float turn) => Part(Icons.Coin, x, y, 31, turn);
}
