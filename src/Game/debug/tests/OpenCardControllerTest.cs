namespace Varnholt;

/// <summary>A placeholder beside the school's card opening: its start, show and frame do nothing yet.</summary>
public sealed class OpenCardControllerTest : Component
{
    public void show() { }
}
