namespace Varnholt.Scenes;

/// <summary>The cards that fly from the middle of the screen into the piggy bank after a move to a new city.</summary>
public static class CardFlightsLayout
{
    const float FlightSeconds = 0.8f;
    const float Scatter = 90;

    /// <summary>Goes on a canvas over the world. The school's piggy bank button is the target and shakes.</summary>
    public static SceneObject Build(SceneObject? piggyButton = null)
    {
        var centre = new Element("Centre").At(Anchor.Center);
        return new Element("CardFlights")
            .FillWindow()
            .Holding(centre)
            .With(
                new CardAnimationController
                {
                    cardTemplate = Card,
                    screenCentre = centre,
                    piggyButton = piggyButton,
                    randomCircleRaidus = Scatter,
                }
            );
    }

    /// <summary>One card: a few cards that tumble along together, and a puff of sparkles where they set off.</summary>
    public static CardAnimation Card(SceneObject parent)
    {
        var (stream, burst) = (Stream(), Burst());
        var card = new Element("Card").Holding(new UiParticles(burst).Inactive(), new UiParticles(stream).Inactive());
        parent.Add(card);
        return card.Attach(new CardAnimation { coinPs = stream, coinBigPs = burst });
    }

    static ParticleEmitter Stream() =>
        new()
        {
            Sprite = Icons.Card,
            Duration = FlightSeconds,
            Bursts = [(0, 3), (0.05f, 2)],
            Speed = (60, 260),
            Drag = 5,
            Life = FlightSeconds + 0.1f,
            Size = (54, 70),
            Spin = (-120, 120),
            SizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (1, 0.7f, Ease.InQuad)),
            AlphaOverLife = null,
        };

    static ParticleEmitter Burst() =>
        new()
        {
            Sprite = Flares.Sparkle,
            Colors = [Theme.Gold, Color.White],
            Bursts = [(0, 10)],
            Speed = (200, 700),
            Drag = 4,
            Life = (0.3f, 0.6f),
            Size = (24, 52),
            Spin = (-200, 200),
        };
}
