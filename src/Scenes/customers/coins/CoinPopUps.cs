/*
 * Gives a GotCoinPool the PopUp method as its way to make pop-ups. Each call builds a new node
 * with its own emitter and label, so that two pop-ups share no objects.
 */
namespace Varnholt.Scenes;

/// <summary>Coins that hop out of the till under the amount paid. A scene with paying customers needs this once.</summary>
public static class CoinPopUps
{
    public static SceneObject Build() => new SceneObject("GotCoinPool").With(new GotCoinPool { gotCoin = PopUp });

    static GotCoin PopUp()
    {
        var coins = new ParticleEmitter
        {
            Sprite = Icons.Coin,
            Duration = 0.1f,
            Bursts = [(0, 5)],
            Cone = 32,
            Speed = (6, 8.5f),
            Gravity = 18,
            Life = (0.6f, 0.8f),
            Size = (0.7f, 0.95f),
            Spin = (-200, 200),
        };
        var node = new SceneObject("GotCoin").Holding(new SceneObject("Coins").At(0, 1.8f, 0).With(coins));
        var aboveCoins = new SceneObject("Amount").At(0, 1.2f, 0);
        node.Add(aboveCoins);
        var amount = FloatingAmounts.Over(aboveCoins, letterHeight: 1.2f);
        var side = TextStyles.Amount.Size * 1.25f;
        // The icon is shifted left by its own width and 2 more, which keeps it clear of the
        // digits: a side of 40 gives -42.
        amount.labelText.Add(Kit.Icon(Icons.Coin, side).Floating().At(Anchor.Left, -side - 2, 0));
        return node.Attach(new GotCoin { gotCoin = coins, moneyShow = amount });
    }
}
