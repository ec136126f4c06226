namespace Varnholt.Scenes;

using ShopController = School.ShopController;

/// <summary>
/// One reward building as the avenue holds it, facing south: its model, the money or diamond award that floats over
/// it when it is ready, the bursts and amounts of a collection, and its click area.
/// </summary>
public static class RewardKioskParts
{
    const float AwardSize = 0.024f;
    const float BobHeight = 0.25f;

    /// <summary>Around the bubble, whichever way the camera looks at it.</summary>
    static BoxCollider AwardBox => new() { Size = new(124 * AwardSize) };

    public static ShopController Build(int index)
    {
        var look = new MeshView(RewardKioskModels.All[index % RewardKioskModels.Count]);
        float top = RewardKioskModels.AwardHeight[index % RewardKioskModels.Count];
        var moneyAward = Award("MoneyAward", Icons.MoneyBag, Theme.Gold, top);
        var gemAward = Award("GemAward", Icons.Diamonds, Theme.Diamond, top);
        var (psMoney, psGem, psBoth) = (Burst(Icons.Coin), Burst(Icons.Diamond), Particles.Confetti(1.2f));
        var bursts = new SceneObject("Bursts")
            .At(0, top - 1, 0)
            .Holding(
                new SceneObject("Money").With(psMoney),
                new SceneObject("Gem").With(psGem),
                new SceneObject("Both").With(psBoth)
            );
        var moneyAt = new SceneObject("MoneyAt").At(-0.6f, top - 1.5f, 0);
        var gemAt = new SceneObject("GemAt").At(0.6f, top - 0.6f, 0);
        var model = new SceneObject("Model").With(look);
        var click = new SceneObject("ClickArea").Tappable(BoxCollider.Around(model));
        // The bubble is what invites the tap, so it collects as the kiosk does.
        var hears = click.Get<ClickAreaManager>()!;
        foreach (var award in new[] { moneyAward, gemAward })
            award.Add(new SceneObject("Tap").Tappable(AwardBox, () => hears.onClickDelegate?.Invoke()));
        var owner = new SceneObject($"Kiosk{index + 1}")
            .Turned(180)
            .Holding(model, moneyAward, gemAward, bursts, moneyAt, gemAt, click);
        var controller = new ShopController
        {
            moneyAward = moneyAward,
            gemAward = gemAward,
            clickAreaManager = click.Get<ClickAreaManager>()!,
            shopSpriteRenderer = [look],
            moneyShow = FloatingAmounts.Over(moneyAt, Theme.Gold, 1.3f),
            gemShow = FloatingAmounts.Over(gemAt, Theme.Diamond, 1.3f),
            psMoney = psMoney,
            psGem = psGem,
            psGemMoney = psBoth,
        };
        owner.Attach(controller);
        return controller;
    }

    /// <summary>A bubble with rays behind it, bobbing over the roof.</summary>
    static SceneObject Award(string name, Sprite icon, Color rays, float top)
    {
        var bubble = new Image(Surfaces.Outlined(Color.White, 62)).Sized(124).Holding(Kit.Icon(icon, 90)).Pulsing();
        var face = new Element().Sized(220).Holding(Kit.Rays(220, rays), bubble);
        var sign = new SceneObject(name)
            .At(0, top, 0)
            .With(new WorldPanel(face) { OnTop = true, UnitSize = AwardSize });
        sign.Attach(new Bobbing { Height = BobHeight, Foot = top });
        return sign.Inactive();
    }

    static ParticleEmitter Burst(Sprite sprite) =>
        new()
        {
            Sprite = sprite,
            Duration = 0.3f,
            Bursts = [(0, 12), (0.12f, 8)],
            Cone = 35,
            Speed = (6, 10),
            Gravity = 18,
            Life = (0.7f, 1),
            Size = (0.5f, 0.8f),
            Spin = (-300, 300),
        };

    /// <summary>Rises and falls gently about its foot.</summary>
    sealed class Bobbing : Component
    {
        public required float Height { get; init; }
        public required float Foot { get; init; }

        protected override void Frame() =>
            Owner.LocalPosition = Owner.LocalPosition with { Y = Foot + Height * MathF.Sin((float)Clock.Time * 2.4f) };
    }
}
