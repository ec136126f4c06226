/// <summary>Keeps the customers whose trip is over for the next ones.</summary>
public sealed class StudentPool : SingletonBehavior<StudentPool>
{
    public required Func<Student> template;

    readonly Stack<Student> studentStack = [];
    int studentCount;

    public Student NewStudent()
    {
        // Last in, first out: the template makes a customer only when none is waiting.
        if (!studentStack.TryPop(out var student))
        {
            student = template();
            Stage.Spawn(student.Owner.Named($"student{studentCount++}"));
        }
        student.Owner.Active = true;
        return student;
    }

    public void DeleteStudent(Student student)
    {
        // A customer must come back only once per trip, or the stack would hand it out twice.
        studentStack.Push(student);
        student.Owner.Active = false;
        student.clear();
    }
}
