/// <summary>A six-sided ring that fills clockwise from its top corner, with a dot at the head of the filling.</summary>
public sealed class HexagonProgressBar : Component
{
    public required Image fillBar;
    public required HexagonProgressBarHandle handle;

    public float value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            UpdateStatus();
        }
    }

    public void UpdateStatus()
    {
        handle.value = fillBar.FillAmount = value;
        handle.UpdateStatus();
    }
}
