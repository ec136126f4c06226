/*
 * Builds the row of VIP plots in two versions, new rooms with cars and an older set, and registers
 * each as a template under a path constant of VipCarIsNewManager, along with the railings. Build
 * returns only the driveways, one sound source and that manager; the templates hold the rest.
 * Themes pairs a theme with its position in VipTheme.All, and that position serves as plot number,
 * array index and controller index alike.
 */
namespace Varnholt.Scenes;

/// <summary>The four VIP plots, and the three sets of things that can stand on them.</summary>
public static class VipRow
{
    /// <summary>The old set's rooms never change.</summary>
    const int OldStage = 1;
    const int OldLevel = 5;

    const float HornRange = 70;

    /// <summary>
    /// The index is the theme's place in VipTheme.All, so reordering that list moves themes to
    /// other plots and changes the index their controllers carry.
    /// </summary>
    static IEnumerable<(int Index, VipTheme Theme)> Themes => VipTheme.All.Index();

    public static SceneObject Build()
    {
        // The builder methods themselves are passed, not their results, so nothing in Rooms,
        // OldCars or Railings is built by these lines directly.
        Templates.Define(VipCarIsNewManager.NewCarsPath, Rooms);
        Templates.Define(VipCarIsNewManager.OldCarsPath, OldCars);
        Templates.Define(VipCarIsNewManager.RailingsPath, Railings);
        return new SceneObject("VipRow")
            .Holding(OnEachPlot("Drive", _ => VipDrive.Paving(CityLooks.Current)))
            .Holding(SoundRig.Place("Vipcar", EnvironmentSFXType.vipcar, HornRange).At(VipPlan.Origin(1)))
            .With(new VipCarIsNewManager());
    }

    static SceneObject Railings() =>
        new SceneObject("VipRailings")
            .Holding(OnEachPlot("Railing", VipDrive.Railing))
            .Holding(OnEachPlot("Site", VipDrive.Site, VipPlan.Room));

    static SceneObject Rooms()
    {
        // Receptionists and cashiers must exist before the cars, because the local function Room
        // looks both up by id. They are stored as arrays so that rooms and managers share the same
        // objects; a lazy query would build new ones each time it was read.
        VipCarReceptionist[] receptionists =
        [
            .. Themes.Select(room => VipRoomLayout.Receptionist(room.Theme, room.Index)),
        ];
        SceneObject[] cashiers = [.. Themes.Select(room => VipRoomLayout.Cashier(room.Index))];
        VipCarNewController[] cars = [.. Themes.Select(room => Room(room.Index, room.Theme))];
        return new SceneObject("VipRooms")
            .Holding(cars.Select(car => car.Owner))
            .With(
                new VipCarNewControllers { listVipCarController = cars },
                new VipCashierAutoClickHelper { vips = cars, Figures = cashiers },
                new VipCarReceptionistManager
                {
                    vipCarReceptionists = receptionists,
                    cameraTarget = cars[0]
                        .vipRoom.Attach(new CameraAimTarget { target = receptionists[0].Owner, zoomSize = 13 }),
                }
            );

        // The room goes into the plot before Park is called, and Park then supplies the parts from
        // which the controller is made. The cashier is tied to the room through WhileOpen.
        VipCarNewController Room(int id, VipTheme theme)
        {
            var building = VipRoomLayout.Build(id, theme, receptionists[id].Owner);
            building.WhileOpen.Add(cashiers[id]);
            var plot = VipCarLayout.Plot(id).Holding(building.Owner);
            return VipCarLayout.Park(
                plot,
                theme.Car,
                theme,
                building.Owner,
                parts => new VipCarNewController
                {
                    index = id,
                    Parts = parts,
                    vipRoomAnimation = building,
                }
            );
        }
    }

    static SceneObject OldCars()
    {
        VipCarController[] cars = [.. Themes.Select(room => OldCar(room.Index, room.Theme))];
        // One sparkle stands a unit above each car. Copying the car's local position works because
        // Highlight sits unmoved beside the cars under the same parent.
        var glow = new SceneObject("Highlight")
            .Holding(
                cars.Select(car =>
                    new SceneObject("Glow").At(car.Owner.LocalPosition + Vector3.UnitY).With(Particles.Sparkles(4))
                )
            )
            .Inactive();
        return new SceneObject("VipCars")
            .Holding([glow, .. cars.Select(car => car.Owner)])
            .With(new VipCarControllers { listVipCarController = cars, VIPHighlightHover = glow });
    }

    static VipCarController OldCar(int index, VipTheme theme)
    {
        var room = new SceneObject("Room")
            .At(VipPlan.Room)
            .Showing(VipHouse.Of(theme, OldStage))
            .Holding(new SceneObject("Furniture").Showing(VipFurniture.Of(theme, OldLevel)))
            .Static();
        var plot = VipCarLayout.Plot(index).Holding(room, VipRoomLayout.Ornament(theme));
        return VipCarLayout.Park(
            plot,
            VipCarModels.Van(theme.Main),
            theme,
            room,
            parts => new VipCarController { index = index, Parts = parts }
        );
    }

    /// <summary>
    /// The mesh function runs once per theme, and the offset is added to the plot's origin.
    /// Railings and paving use the origin itself, while Site is shifted by VipPlan.Room.
    /// </summary>
    static IEnumerable<SceneObject> OnEachPlot(string name, Func<VipTheme, Mesh> mesh, Vector3 offset = default) =>
        Themes.Select(room =>
            new SceneObject(name).At(VipPlan.Origin(room.Index) + offset).Showing(mesh(room.Theme)).Static()
        );
}
