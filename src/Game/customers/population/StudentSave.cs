using System.Text;
using Newtonsoft.Json;

/// <summary>A small file for each mode: how many drivers were in the mall, and in which shops people were being served.</summary>
public static class StudentSave
{
    public sealed record StudentSaveData(
        [property: JsonRequired] int studentCount,
        [property: JsonRequired] StudentSaveData.ProgressBarInfo[] progressBarInfos
    )
    {
        public sealed record ProgressBarInfo([property: JsonRequired] int lessonId, DateTime progressStartTime);
    }

    const string FileName = "student_save.sav";

    /// <summary>Those being served, in the order in which their services began.</summary>
    static readonly OrderedDictionary<Student, StudentSaveData.ProgressBarInfo> studentProgressBarInfoDict = [];

    /// <summary>The number of drivers in the file that was read last.</summary>
    public static int saveStudentCount { get; private set; }

    public static void StudentWait(Student student) =>
        studentProgressBarInfoDict[student] = new(student.LastVisitLesson!.LessonId, student.GetProgressBarStartTime());

    public static void StudentWaitComplete(Student student) => studentProgressBarInfoDict.Remove(student);

    public static void Save(GameModeData.GameMode gameMode)
    {
        if (StudentManager.InstanceOrNull is not { HasRestored: true } manager)
            return;
        var record = new StudentSaveData(manager.activeStudentsCount, [.. studentProgressBarInfoDict.Values]);
        var bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record));

        // The second write turns the first into the copy.
        if (SafeFile.Write(StudentSaveFilePath(gameMode), bytes))
            SafeFile.Write(StudentSaveFilePath(gameMode), bytes);
    }

    /// <summary>Reads the current mode's file, and puts those who were being served back into their shops.</summary>
    public static void Load()
    {
        studentProgressBarInfoDict.Clear();
        var record = SafeFile.Read(StudentSaveFilePath(GameModeData.Instance.CurrentGameMode), Parse) ?? new(0, []);
        saveStudentCount = record.studentCount;

        int room = Park.Instance.GetActiveParkSpotNum() - StudentManager.Instance.activeStudentsCount;
        var shops = record.progressBarInfos.Select(info => LessonsController.Instance.getLessonById(info.lessonId));
        foreach (var shop in shops.Where(shop => shop is { Owner.ActiveInHierarchy: true }).Take(room))
            BringBackInto(shop!);
    }

    /// <summary>Lets go of the customers of a scene that has ended, whose services nobody will finish.</summary>
    public static void ForgetServices() => studentProgressBarInfoDict.Clear();

    public static void Clear()
    {
        SafeFile.Delete(StudentSaveFilePath(GameModeData.GameMode.Normal));
        SafeFile.Delete(StudentSaveFilePath(GameModeData.GameMode.Weekly));
    }

    static string StudentSaveFilePath(GameModeData.GameMode mode) =>
        App.DataPath(GameModeData.GetGameModeStoreString(mode) + FileName);

    static StudentSaveData Parse(byte[] bytes) =>
        JsonConvert.DeserializeObject<StudentSaveData>(Encoding.UTF8.GetString(bytes)) is { } record
        && record.progressBarInfos.All(info => info is not null)
            ? record
            : throw new InvalidDataException("The record of customers is incomplete.");

    static void BringBackInto(LessonController shop)
    {
        var student = StudentManager.Instance.NewStudent(isFromShip: false);
        student.ParkAtOnce();
        student.SetRandomPathPoint();
        student.VisitLesson(shop);
        student.LastEndPoint = shop.getRandomEntryPoint();
        student.ProcessState(Student.StudentState.StoreEntranceToEnqueue);
    }
}
