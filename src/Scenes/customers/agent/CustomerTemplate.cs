/*
 * Builds the customer that the pool uses as its template, and the lists of looks that can be put
 * on it. Build gives one object every form at once, figure, car and segway, with a progress bar
 * and an anger mark above. The models then restyle those parts in place, by dressing the Person or
 * by setting mesh and paint on a MeshView.
 */
namespace Varnholt.Scenes;

/// <summary>One customer: a figure, a car, a segway, and the marks over its head.</summary>
public static class CustomerTemplate
{
    /// <summary>Small enough to swing into a bay between two others.</summary>
    const float CarScale = 0.85f;
    const float BarHeight = 0.42f;

    static readonly Sprite BarBack = Sprite.Draw(
        "customers/bar_back",
        96,
        28,
        """<rect x="2" y="2" width="92" height="24" rx="12" fill="#1F2A44" stroke="#fff" stroke-width="3"/>"""
    );
    static readonly Sprite BarFill = Sprite.Draw(
        "customers/bar_fill",
        84,
        16,
        """<rect width="84" height="16" rx="8" fill="#5BCB45"/><rect x="6" y="2.5" width="72" height="4.5" rx="2.2" fill="#A8EE8C"/>"""
    );
    static readonly Sprite Anger = Sprite.Load("customers/angry");

    /// <summary>
    /// The cast holds because Build makes humanObj a Person; another kind of figure would throw
    /// here. The property makes a new array on every read.
    /// </summary>
    public static StudentManager.Model[] People =>
        [.. Looks.Shoppers.Select(look => (StudentManager.Model)(figure => ((Person)figure).Wear(look)))];

    /// <summary>
    /// Gives one entry for each pair of body and paint, so a colour listed twice yields two equal
    /// models, as with the taxi's two yellows.
    /// </summary>
    public static StudentManager.Model[] CarModels =>
        [.. CarBodies.All.SelectMany(kind => kind.Paints.Select(paint => Painted(kind.Body, paint)))];

    public static StudentManager.Model[] SegwayModels =>
        [.. Segways.Paints.Select(paint => Painted(Segways.Model, paint))];

    public static Student Build()
    {
        var figure = new Person(Looks.Shoppers[0]);
        var car = CarMoves.AddTo(new SceneObject("Car").Holding(Cars.Build(Color.White).Scaled(CarScale)));
        var segway = new SceneObject("Segway").Showing(Segways.Model).Inactive();
        // The height follows the two drawings, 16 to 28 units: 0.42 * 16 / 28 = 0.24, so the fill
        // keeps its proportion inside the back. Its order of -1 against -2 sets it apart from the
        // back, which lies at the same spot.
        var fill = new WorldSprite(BarFill, BarHeight * 16 / 28) { OnTop = true, Order = -1 };
        var bar = new SceneObject("ProgressBar")
            .At(0, 2.6f, 0)
            .With(new WorldSprite(BarBack, BarHeight) { OnTop = true, Order = -2 }, fill);
        var anger = new SceneObject("Angry").At(0, 3.2f, 0).With(new WorldSprite(Anger, 1.6f) { OnTop = true });
        return new SceneObject()
            .Holding(figure, car.Owner, segway, bar, anger)
            .Attach(
                new Student
                {
                    humanObj = figure,
                    poses = figure.Animator,
                    car = car,
                    segway = segway,
                    progressBar = bar,
                    progressBarRenderer = fill,
                    angryObject = anger,
                }
            );
    }

    /// <summary>
    /// Inactive objects must be included, since Build leaves the segway inactive; otherwise its
    /// view would not be found and setting the mesh would throw.
    /// </summary>
    static StudentManager.Model Painted(Mesh mesh, Color paint) =>
        target =>
        {
            var view = target.GetBelow<MeshView>(includeInactive: true)!;
            (view.Mesh, view.Paint) = (mesh, paint);
        };
}
