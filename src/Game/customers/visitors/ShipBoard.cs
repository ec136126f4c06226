namespace Varnholt;

/// <summary>The pier's list of ships. When they are more than its lines, the last line gives way to a mark that says so.</summary>
public sealed record ShipBoard(IReadOnlyList<(SceneObject Line, Label Number)> Lines, SceneObject More)
{
    public void Show(IReadOnlyList<int> passengers)
    {
        More.Active = passengers.Count > Lines.Count;
        int listed = More.Active ? Lines.Count - 1 : passengers.Count;
        foreach (var (i, (line, number)) in Lines.Index())
        {
            line.Active = i < listed;
            number.Text = line.Active ? $"{passengers[i]}" : "";
        }
    }
}
