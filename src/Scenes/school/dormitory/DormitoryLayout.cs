/*
 * Joins the dormitory's visible parts to the controllers that run it. DormitoryRig builds the
 * rooms, beds, buttons and counter; the waypoints come from the ways passed in, and Build pairs
 * the two into bed, queue and dormitory controllers. Everything ends up under one grounds object,
 * which carries the main controller.
 */
namespace Varnholt.Scenes;

/// <summary>The dormitory: its bedrooms by stage with their beds and build buttons, its counter, and its queue.</summary>
public static class DormitoryLayout
{
    public static SceneObject Build(DormitoryWays ways)
    {
        var dormitory = DormitoryRig.Build(ways.Rooms);
        // Beds and their ways are matched purely by position, room by room as the rig adds them,
        // and Zip stops at the shorter list. ToArray makes the lazy query run once, so each bed
        // gets a single controller.
        var beds = dormitory
            .Beds.Zip(ways.Beds)
            .Select(pair =>
                pair.First.Node.Attach(
                    new BedController
                    {
                        bedDefault = pair.First.Made,
                        bedUnmade = pair.First.Unmade,
                        point = pair.Second.Point.Vertex,
                        fireplacePoint = pair.Second.Fireplace.Vertex,
                        psLeave = pair.First.Leave,
                    }
                )
            )
            .ToArray();
        foreach (var button in dormitory.Buttons)
            Wire(button);
        var fullNotice = DormitorySigns.BuildFullNotice();
        // The notice hangs from the counter's node, so its own offset is measured from the counter
        // and it follows when that moves.
        dormitory
            .Counter.Node.With(new BedsCountController { label = dormitory.Counter.Digits })
            .With(new BedsFullNotice { sign = fullNotice })
            .Holding(fullNotice);
        var queue = new SceneObject("DomitoryQueue").With(
            new DomitoryQueue
            {
                plane = SchoolPlane.Ground,
                finalPoint = ways.Final.Vertex,
                queueEntryPoint = ways.QueueEntry.Vertex,
                middlePoint = ways.Middle.Vertex,
                middle2Point = ways.Middle2.Vertex,
                angryPoint = ways.Angry.Vertex,
            }
        );
        var controller = new DomitoryController
        {
            buildingConfig = dormitory.Stages,
            undergroundPoint = ways.Underground.Vertex,
            beds = beds,
            entryPoints = [ways.Entry.Vertex],
            endPoints = [ways.End.Vertex],
        };
        return new SceneObject("DormitoryGrounds")
            .Holding(dormitory.Root, ways.Root, queue, SmokePuffs.Build(), DormitoryTap.Build(dormitory.Root))
            .With(controller);
    }

    /// <summary>
    /// Works on the button's node in place, so nothing is returned. The node must already carry a
    /// ClickAreaManager, which Require looks up.
    /// </summary>
    static void Wire(DormitorySigns.Button button) =>
        button.Node.With(
            new DormitoryButton
            {
                clickAreaManager = button.Node.Require<ClickAreaManager>(),
                buttonImage = button.Lit,
                buttonImagePressed = button.Pressed,
                costLabel = button.Cost,
                unlockText = button.UnlockText,
                unlockBedNum = button.UnlockBedNum,
                lockImage = button.Lock,
                buttonArea = button.Area,
            }
        );
}
