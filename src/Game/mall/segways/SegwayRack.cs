/// <summary>Shows the segways that nobody is riding, as far as the stand has room.</summary>
public sealed class SegwayRack : Component
{
    protected override void Start()
    {
        Restock();
        Every(0.5, Restock);
    }

    void Restock()
    {
        int free = SpeedUpSegwayData.instance.GetRemainNum();
        for (int place = 0; place < Owner.Children.Count; place++)
            Owner.Children[place].Active = place < free;
    }
}
