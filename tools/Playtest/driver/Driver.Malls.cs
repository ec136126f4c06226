namespace Varnholt.Playtest;

public enum MallSize
{
    /// <summary>The first shop, with nothing bought.</summary>
    New,

    /// <summary>The third city: six of its seven shops, three gate lanes, 35 bays.</summary>
    Middle,

    /// <summary>The last city, with everything at its top level and segways to hire.</summary>
    Full,
}

// Ready malls for tests and tours.
public sealed partial class Driver
{
    /// <summary>Boots the save of a player who is past the opening sequence. No customer is there yet.</summary>
    public void Boot(MallSize size, bool carsArrive = true)
    {
        GameConfig.init();
        LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
        LocalStore.SetInt(VipCarIsNewManager.NewUserPFKey, (int)VipCarIsNewManager.UserStatus.NewUser);
        if (size == MallSize.Middle)
            SaveMall(city: 3, shops: 6, level: 60, staff: 3, efficiency: 10, lanes: 3, parking: 6, advertising: 45);
        if (size == MallSize.Full)
        {
            SaveMall(
                city: 10,
                shops: 13,
                level: 200,
                staff: 5,
                efficiency: 30,
                lanes: 5,
                parking: 23,
                advertising: 177
            );
            LocalStore.SetInt("is_speed_up_segway_unlock", 1);
            LocalStore.SetInt("speed_up_segway_total_num", 15);
        }
        Launch();
        WaitUntil(() => Stage.SceneName == global::Launch.FirstScene);
        if (!carsArrive)
            Stage.Find<BillboardController>()?.RemoveNow();
        WaitForMall();
    }

    /// <summary>Plays in long frames, which is much quicker than <see cref="Wait"/> where no tap or picture is wanted.</summary>
    public void FastForward(double seconds, double frameSeconds = 0.2)
    {
        for (double end = Clock.Time + seconds; Clock.Time < end; )
            Tick(frameSeconds);
    }

    /// <summary>Fast-forwards one second, and returns the money that came in.</summary>
    public double TakingsOfASecond()
    {
        const int FramesInASecond = 5;
        double before = Wallet.Money;
        for (int frame = 0; frame < FramesInASecond; frame++)
            Tick(1.0 / FramesInASecond);
        return Wallet.Money - before;
    }

    /// <summary>Builds the scene anew from the present levels, without customers, as a move to another city does.</summary>
    public void ReopenMallEmpty()
    {
        StudentManager.Instance.DisableAllStudents();
        StudentManager.isChangeCity = true;
        Stage.Load(SceneNames.Mall);
        Frames();
        WaitForMall();
    }

    /// <summary>
    /// Tops the mall up to this many customers, each on its way to a shop. Two in five have a car, room allowing. In
    /// the school they all leave the dormitory for their classes.
    /// </summary>
    public void Crowd(int customers)
    {
        var manager = StudentManager.Instance;
        if (global::Launch.IsSchool)
        {
            CrowdSchool(customers);
            return;
        }
        while (manager.GetAllStudents().Count < customers)
        {
            bool drives = manager.activeStudentsCount < customers * 0.4 && Park.Instance.CheckIfCanAddWorldCar();
            var student = manager.NewStudent(isFromShip: !drives);
            if (drives)
                student.ParkAtOnce();
            else
                (student.car.Owner.Active, student.humanObj.Active) = (false, true);
            student.SetRandomPathPoint();
            student.LastEndPoint = VarnPath.Gate.Instance.queues[0].GetQueueHead();
            student.VisitLesson(LessonsController.Instance.getLessonById(Rng.Range(0, ShopBase.HasUnlockNum))!);
            student.ProcessState(Student.StudentState.WalkToStoreEntrance);
        }
    }

    static void CrowdSchool(int students)
    {
        var manager = StudentManager.Instance;
        while (manager.GetAllStudents().Count < students)
        {
            var student = manager.NewStudent(isFromShip: true);
            student.SetRandomPathPoint();
            student.LastEndPoint = DomitoryController.Instance.endPoints[0];
            student.ProcessState(Student.StudentState.DomitoryExitToMainSchoolEntrance);
        }
    }

    /// <summary>Puts the camera over a point of the ground at once.</summary>
    public void LookAt(Vector3 point, float size)
    {
        CameraController.Instance.ZoomCamera(size, duration: 0.01f);
        CameraController.Instance.MoveToTarget(point, speed: 1000);
        Frames(5);
    }

    static void SaveMall(
        int city,
        int shops,
        int level,
        int staff,
        int efficiency,
        int lanes,
        int parking,
        int advertising
    )
    {
        RenovationData.Instance.HasUnlockCityNum = city;
        foreach (var shop in ShopBase.ShopList.Take(shops))
            shop.status = Status(level, staff, efficiency);
        GateBase.Instance.status = Status(lanes, Math.Min(efficiency, GateBase.Instance.GetMaxEfficiencyLevel()));
        // The school's beds are the car park's spots.
        int mostParking = (int)ParkingBase.Instance.config.max_level;
        ParkingBase.Instance.status = Status(Math.Min(parking, mostParking), advertising);
        AreaBase.SaveAllStatusToLocal();

        static RoomStatus Status(int first, int second, int third = 0) =>
            new()
            {
                item_1_level = first,
                item_2_level = second,
                item_3_level = third,
                is_unlocked = true,
            };
    }
}
