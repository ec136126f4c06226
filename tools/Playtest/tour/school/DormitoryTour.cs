/*
 * Builds the dormitory on a bare lawn, without booting the game, and sets its state by hand. Walk
 * first loads each stage with a matching counter and buttons, then returns to chosen stages for
 * the full notice, the beds, the smoke and close views of the buttons. Look aims the camera for
 * each of these, and the changes stay in place from one picture to the next, so their order
 * matters.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The school's dormitory on a lawn at each of its stages, with its beds made and unmade, its build buttons and the
/// notice that every bed is taken.
/// </summary>
sealed class DormitoryTour : SchoolTour
{
    SceneObject eye = null!;
    Camera camera = null!;

    protected override void Walk()
    {
        camera = new Camera
        {
            Size = 26,
            Near = -200,
            Far = 600,
            Background = Palette.Grass,
        };
        eye = Stage.Spawn(new SceneObject("Camera").Turned(45, x: 40).With(camera));
        Stage.Spawn(
            new SceneObject("Lawn")
                .Showing(
                    new Mesh(m =>
                        m.Checker(SchoolPlan.Dormitory.Centre, 120, 90, 6, Palette.Grass, Palette.Grass.Darker(0.05f))
                    )
                )
                .Static()
        );
        var pool = Stage.Spawn(SmokePuffs.Build()).Require<SmokePSPool>();
        var dormitory = DormitoryRig.Build();
        Stage.Spawn(dormitory.Root);
        Look(SchoolPlan.Dormitory.Centre, 34);

        // One more than the number of rooms, so that both the empty stage 0 and the last room are
        // shown.
        foreach (int stage in Enumerable.Range(0, DormitoryPlan.Rooms + 1))
        {
            dormitory.Stages.Load(stage);
            // D3 pads to three digits, so 12 reads "012".
            dormitory.Counter.Digits.Text = (stage * DormitoryPlan.BedsInRoom).ToString("D3");
            // Even stages count as affordable and odd ones do not, so the pictures show lit and
            // grey buttons by turns.
            foreach (var button in dormitory.Buttons)
                Button(button, stage * DormitoryPlan.BedsInRoom, stage % 2 == 0);
            ShotAfter(0.3, $"stage-{stage}");
        }

        var full = DormitorySigns.BuildFullNotice();
        dormitory.Counter.Node.Holding(full);
        dormitory.Stages.Load(2);
        dormitory.Counter.Digits.Text = "012";
        ShotAfter(0.3, "beds-full");
        // The notice hangs on the counter, which is pictured again at the end, so it is hidden
        // here.
        full.Active = false;

        dormitory.Stages.Load(3);
        // Beds at even places are unmade, so one picture shows both kinds.
        foreach (var bed in dormitory.Beds.Where(bed => bed.Place % 2 == 0))
            (bed.Made.Active, bed.Unmade.Active) = (false, true);
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(1), 8);
        ShotAfter(0.3, "beds");
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(2) + new Vector3(0, 0, 5), 6);
        ShotAfter(0.5, "fireplace");
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Stair, 7);
        ShotAfter(0.3, "stair");
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(3), 10);
        // Started just before its picture, which catches the puff 0.4 seconds in.
        pool.Play(
            SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(3) + new Vector3(0, 1, 0),
            SmokePSPool.SmokeType.Middle
        );
        ShotAfter(0.4, "smoke-puff");
        // Nothing presses the button in this tour, so its two looks are swapped by hand.
        dormitory.Buttons[3].Pressed.Active = true;
        dormitory.Buttons[3].Lit.Active = false;
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(3) + new Vector3(0, 2, 0), 6);
        ShotAfter(3, "button-pressed");
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Room(4) + new Vector3(0, 2, 0), 6);
        Shot("button-locked");
        Look(SchoolPlan.Dormitory.Centre + DormitoryPlan.Door + new Vector3(0, 4, 0), 7);
        Shot("door-counter");
    }

    /// <summary>As the button's behaviour shows it: the next to build lit or grey, those after it locked.</summary>
    static void Button(DormitorySigns.Button button, int beds, bool affordable)
    {
        // The next button to build is the one whose bed number equals the beds there are now;
        // others show the lock.
        bool isNext = button.UnlockBedNum == beds;
        (button.Area.Active, button.Lock.Active) = (isNext, !isNext);
        (button.Lit.Active, button.Pressed.Active) = (affordable, !affordable);
        // The price triples with each room already built: two rooms' worth of beds gives 1500 * 3
        // * 3 = 13500.
        button.Cost.Text = Tools.Readable(1500 * Math.Pow(3, beds / DormitoryPlan.BedsInRoom));
        button.UnlockText.Text = Kit.Translate("unlock_previous");
    }

    void Look(Vector3 at, float size)
    {
        // The camera stands on the point itself, and its near plane of -200 keeps what lies behind
        // it in the picture.
        eye.Position = at;
        camera.Size = size;
    }
}
