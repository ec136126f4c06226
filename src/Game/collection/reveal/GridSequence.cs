namespace Varnholt;

/// <summary>What every reveal's grid panel asks of its sequence.</summary>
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

/// <summary>Shows things one by one in the middle of the screen, and sends each to its slot on a tap.</summary>
public abstract class GridSequence<TItem, TView> : Component, IGridSequence
    where TView : Component
{
    public required RevealGrid<TView> grid;
    public required RevealSpotlight spotlight;

    public bool IsCenterWaitting { get; protected set; }
    public Action? OnAllFlyEndDelegate { protected get; set; }

    protected List<TItem> Items { get; private set; } = [];

    public void SetBeginDatas(List<TItem> items)
    {
        Stop();
        Items = items;
        Restart();
        grid.Prepare(Items.Count);
    }

    public void OnCenterWaitClickCallBack()
    {
        if (!IsCenterWaitting)
            return;
        IsCenterWaitting = false;
        spotlight.Hide();
        LeaveCenter();
    }

    public void SetFinalStatus()
    {
        Stop();
        for (var i = 0; i < Items.Count; i++)
            FillSlot(i);
        grid.Present();
        OnAllFlyEndDelegate?.Invoke();
    }

    public void Stop()
    {
        IsCenterWaitting = false;
        spotlight.Hide();
        PutAwayFliers();
    }

    /// <summary>Back to the first item, for a new set.</summary>
    protected abstract void Restart();

    /// <summary>The tapped item leaves the middle for its slot, and the next comes on.</summary>
    protected abstract void LeaveCenter();

    /// <summary>Shows the item in its slot as it ends.</summary>
    protected abstract void FillSlot(int index);

    protected abstract void PutAwayFliers();
}
