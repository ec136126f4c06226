namespace Varnholt.Scenes;

/// <summary>
/// The headmaster's office beside the main door, and the headmaster pacing in front of it: he walks along, stops to
/// wave at the view, walks back and looks about. A tap on his office or on him opens his panel.
/// </summary>
public static class HeadmasterLayout
{
    // His round, in seconds.
    const float Walk = 3.4f;
    const float Pause = 2.6f;
    const float Turning = 0.3f;
    const float Round = 2 * (Walk + Pause);

    static readonly Plot Plot = SchoolPlan.Headmaster;

    /// <summary>The kiosk fills the east end of the plot; he paces across the west end.</summary>
    static readonly Vector3 Kiosk = new(Plot.Width / 2 - 3.2f, 0, 0.1f);

    static readonly Vector3 WestEnd = new(-Plot.Width / 2 + 1, 0, -0.8f);
    static readonly Vector3 EastEnd = new(-0.8f, 0, -0.8f);

    public static SceneObject Build()
    {
        var (headmaster, pacing) = Headmaster();
        var office = new SceneObject("Office").At(Kiosk).Showing(HeadmasterModels.Office).Static();
        var root = new SceneObject("Headmaster")
            .At(Plot.Centre)
            .Holding(office, headmaster)
            .Tappable(BoxCollider.Around(office, headmaster));
        return root.With(pacing, new PersidentController { clickAreaManager = root.Require<ClickAreaManager>() });
    }

    /// <summary>The headmaster, with the round that he walks.</summary>
    public static (Person Person, Animator Pacing) Headmaster()
    {
        var person = new Person(HeadmasterModels.Headmaster);
        void Pose(string pose) => person.Animator.Keep(pose);
        const float East = 90,
            West = 270,
            TowardsView = 205,
            AboutTheLawn = 160;
        float back = Walk + Pause;
        var round = new Clip(Round, loops: true)
            .Move(
                person,
                (0, WestEnd),
                (Walk, EastEnd, Ease.InOutSine),
                (back, EastEnd),
                (back + Walk, WestEnd, Ease.InOutSine)
            )
            .Turn(
                person,
                Vector3.UnitY,
                (0, AboutTheLawn),
                (Turning, East),
                (Walk, East),
                (Walk + Turning, TowardsView),
                (back, TowardsView),
                (back + Turning, West),
                (back + Walk, West),
                (back + Walk + Turning, AboutTheLawn),
                (Round, AboutTheLawn)
            )
            .Event(0, () => Pose(Poses.Walk))
            .Event(Walk, () => Pose(Poses.Wave))
            .Event(back, () => Pose(Poses.Walk))
            .Event(back + Walk, () => Pose(Poses.Wait));
        return (person, new Animator().State("Pacing", round));
    }
}
