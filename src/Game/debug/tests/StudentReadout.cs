namespace Varnholt;

/// <summary>A customer's name and state, as they change.</summary>
public sealed class StudentReadout : Component
{
    public required Func<Student?> student;
    public required Label name,
        state;

    protected override void Frame()
    {
        var shown = student();
        name.Text = shown?.Owner.Name ?? "-";
        state.Text = shown is null ? "-" : $"{shown.currentState}";
    }
}
