/// <summary>The headmaster's click area: a tap on him or his office opens his panel through the hub.</summary>
public sealed class PersidentController : Component
{
    public required ClickAreaManager clickAreaManager { get; init; }

    public void onClick()
    {
        Log.Info("PersidentController click");
        GameCanvasManager.Instance.OpenPresidentPanel();
    }

    protected override void Wake() => clickAreaManager.onClickDelegate += onClick;
}
