/// <summary>The pop-ups that rise where a customer pays. It grows to as many as were ever needed at once.</summary>
public sealed class GotCoinPool : SingletonBehavior<GotCoinPool>
{
    public required Func<GotCoin> gotCoin;

    readonly Queue<GotCoin> pool = [];

    public void Play(double coin, Vector3 pos) => NewGotCoin(pos).Play(coin);

    public void DeleteGotCoin(GotCoin popUp)
    {
        pool.Enqueue(popUp);
        popUp.Owner.Active = false;
    }

    GotCoin NewGotCoin(Vector3 pos)
    {
        if (!pool.TryDequeue(out var popUp))
        {
            popUp = gotCoin();
            Owner.Add(popUp.Owner);
        }
        (popUp.Owner.Position, popUp.Owner.Active) = (pos, true);
        return popUp;
    }
}
