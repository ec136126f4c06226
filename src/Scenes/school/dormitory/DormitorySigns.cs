namespace Varnholt.Scenes;

/// <summary>
/// What floats over the dormitory: the bed counter, the notice that every bed is taken, and over each building site the
/// button that builds it.
/// </summary>
public static class DormitorySigns
{
    static readonly Vector2 ButtonSize = new(176, 100);
    const float ButtonUnitSize = 0.03f;
    const float CounterUnitSize = 0.024f;

    /// <summary>The parts of one build button.</summary>
    /// <param name="Lit">The look while it can be bought; <paramref name="Pressed"/> while held down or too dear.</param>
    /// <param name="Area">Holds both looks and the price: shown once the rooms before it are built.</param>
    /// <param name="Lock">Takes its place until then.</param>
    public sealed record Button(
        SceneObject Node,
        Element Lit,
        Element Pressed,
        Label Cost,
        Label UnlockText,
        Element Lock,
        Element Area,
        int UnlockBedNum
    );

    public sealed record Counter(SceneObject Node, Label Digits);

    /// <summary>How high the full-beds notice floats over the counter, and its scale: larger, to be read from afar.</summary>
    const float NoticeRise = 2.6f;
    const float NoticeUnitSize = 0.032f;

    /// <summary>A picture of a made bed, for wherever beds are counted.</summary>
    public static Sprite BedIcon => ModelSprite.Of(DormitoryModels.MadeBed, paint: Palette.Blue, yaw: 200);

    public static Button BuildButton(int unlockBedNum)
    {
        static Image Face(Color color, bool pressed) => new Image(Surfaces.Chunky(color, 20, pressed)).Fill();

        var (lit, pressed) = (Face(Theme.Buy, false), Face(Theme.Unavailable, true).Inactive());
        var cost = Kit.Label(TextStyles.Caption.Sized(26));
        var beds = new Row(
            new Image(BedIcon).Sized(40),
            new Label($"+{DormitoryPlan.BedsInRoom}", TextStyles.Caption.Sized(26))
        )
        {
            Gap = 4,
        };
        var price = new Row(Kit.Icon(Icons.Coin, 30), cost) { Gap = 4 };
        var area = new Element("Area") { Size = ButtonSize }.Holding(
            lit,
            pressed,
            new Column(beds, price) { Gap = 0 }.Fill(new Edges(10, 6, 10, 12))
        );
        var unlock = Kit.Label(TextStyles.Caption.Sized(20).Wrapped());
        var lockLook = new Element("Lock") { Size = ButtonSize }
            .Holding(
                Face(Theme.Unavailable.Darker(0.15f), false),
                new Column(Kit.Icon(Icons.Lock, 40), unlock) { Gap = 2 }.Fill(new Edges(10, 4, 10, 12))
            )
            .Inactive();
        var face = new Element { Size = ButtonSize }.Holding(area, lockLook);
        var panel = new WorldPanel(face) { OnTop = true, UnitSize = ButtonUnitSize };
        var node = new SceneObject($"Build{unlockBedNum}")
            .Tappable(new BoxCollider { Size = new(4, 2.4f, 4) })
            .With(panel, new ClearOfHud { panel = panel });
        return new(node, lit, pressed, cost, unlock, lockLook, area, unlockBedNum);
    }

    /// <summary>
    /// A red plate over the counter that says the beds are full and students wait, gently swelling; hidden until then.
    /// </summary>
    public static SceneObject BuildFullNotice()
    {
        var plate = new Image(Surfaces.Chunky(Theme.Alert, 22))
            .Padded(new Edges(16, 8, 20, 14))
            .Holding(
                new Row(
                    Kit.Icon(Icons.Warning, 44),
                    Kit.Text("dom_full_notice", TextStyles.Caption.Sized(30).Wrapped()).Wide(300)
                )
                {
                    Gap = 8,
                }
            )
            .Pulsing(0.05f);
        var panel = new WorldPanel(plate) { OnTop = true, UnitSize = NoticeUnitSize };
        return new SceneObject("BedsFull").At(0, NoticeRise, 0).With(panel, new ClearOfHud { panel = panel });
    }

    /// <summary>A plate with a bed and the count in three digits.</summary>
    public static Counter BuildCounter()
    {
        var digits = new Label("000", TextStyles.Title.Sized(54));
        var plate = new Image(Surfaces.Chunky(Theme.Navigate, 22))
            .Padded(new Edges(16, 8, 22, 16))
            .Holding(new Row(new Image(BedIcon).Sized(64), digits) { Gap = 10 });
        var node = new SceneObject("BedsCount").With(new WorldPanel(plate) { UnitSize = CounterUnitSize });
        return new(node, digits);
    }
}
