namespace Varnholt;

/// <summary>Shows things one by one in the middle of the screen, and sends each to its slot on a tap.</summary>
public interface IGridSequence
{
    /// <summary>Runs when the grid is full.</summary>
    Action? OnAllFlyEndDelegate { set; }

    /// <summary>Ignored unless something waits in the middle.</summary>
    void OnCenterWaitClickCallBack();

    /// <summary>Fills the grid at once.</summary>
    void SetFinalStatus();

    /// <summary>Calls off whatever is on its way, with all that would have followed.</summary>
    void Stop();
}
