public static partial class GameConfig
{
    /// <summary>Builds this week's areas. Only they are loaded: the others may hold upgrades that are not saved yet.</summary>
    public static void InitWeeklyModeData()
    {
        var first = new WeeklyShop1();
        AreaBase[] _ =
        [
            new WeeklyShop2(),
            new WeeklyShop3(),
            new WeeklyShop4(),
            new WeeklyShop5(),
            new WeeklyShop6(),
            new WeeklyShop7(),
            new WeeklyShop8(),
            new WeeklyShop9(),
            new WeeklyShop10(),
            new WeeklyShop11(),
            new WeeklyShop12(),
            new WeeklyShop13(),
            new WeeklyGate(),
            new WeeklyParking(),
        ];
        ShopBase.CloseGaps(GameModeData.GameMode.Weekly);

        // Last, since whoever hears of the opening may ask for any of the areas.
        first.OpenAsFirstShop();
    }

    /// <summary>Each area registers itself and loads its saved status as it is created.</summary>
    static void CreateAreas()
    {
        new Lesson1Classroom().OpenAsFirstShop();
        AreaBase[] _ =
        [
            new Lesson2Classroom(),
            new Lesson3Classroom(),
            new Lesson4Classroom(),
            new Lesson5Classroom(),
            new Lesson6Classroom(),
            new Lesson7Classroom(),
            new Lesson8Classroom(),
            new Lesson9Classroom(),
            new Lesson10Classroom(),
            new Lesson11Classroom(),
            new Lesson12Classroom(),
            new Lesson13Classroom(),
            new Gate(),
            new Parking(),
        ];
        ShopBase.CloseGaps(GameModeData.GameMode.Normal);
        // A mall's city holds a set number of shops, so more open ones tell of a city record that was lost. The school's
        // cities set no such bound: its headmaster opens every classroom in turn wherever the school stands.
        if (!Launch.IsSchool)
            RenovationData.Instance.MakeRoomFor(ShopBase.HasUnlockNum_NormalMode);
        InitWeeklyModeData();
    }
}
