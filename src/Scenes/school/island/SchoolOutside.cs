namespace Varnholt.Scenes;

/// <summary>
/// What sails and flies round the island: one of five sets by the city's scenery variant, so that the sea looks a
/// little different in every city.
/// </summary>
static class SchoolOutside
{
    const int Variants = 5;
    const float FlightHeight = 12;

    static readonly Vector2 Course = new(8, 5);

    /// <summary>Each variant with the cities, from 0, that show it.</summary>
    public static OutsideUnit[] Units =>
        [
            .. Enumerable
                .Range(0, Variants)
                .Select(variant => new OutsideUnit([
                    .. Enumerable
                        .Range(0, CityPanel2Controller.MaxCityNum)
                        .Where(city => OutsideMananger.GetConfigIndex(city) == variant),
                ])),
        ];

    public static SceneObject Build()
    {
        foreach (int variant in Enumerable.Range(0, Variants))
            Templates.Define(OutsideMananger.TemplatePath(variant), () => Set(variant));
        return new SceneObject("Outside").With(new OutsideMananger());
    }

    /// <summary>Variant v sails v + 1 boats of its own fleet round the island, and the gulls wheel over all but the last.</summary>
    static SceneObject Set(int variant)
    {
        var boats = Enumerable
            .Range(0, variant % 2 + 1)
            .Select(boat =>
                new SceneObject("Boat")
                    .Showing(Boats.OfLevel(1 + variant, boat), CampusLook.Bright(variant + boat))
                    .With(
                        new Cruise
                        {
                            Centre = IslandPlan.Course,
                            Radii = Course,
                            LapSeconds = 70 + variant * 9,
                            Phase = boat / 2f + variant * 0.17f,
                        }
                    )
            );
        var gulls = new SceneObject("Gulls")
            .With(new MeshView(Sky.Gulls) { CastsShadow = false })
            .With(
                new Cruise
                {
                    Centre = IslandPlan.Centre with { Y = FlightHeight },
                    Radii = new(IslandPlan.Radius, IslandPlan.Radius),
                    LapSeconds = 24 + variant * 3,
                    Bob = 0.5f,
                }
            );
        var set = new SceneObject($"Outside{variant + 1}").Holding(boats);
        return variant < Variants - 1 ? set.Holding(gulls) : set;
    }
}
