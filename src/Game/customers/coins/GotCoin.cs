/// <summary>A burst of coins under a rising amount.</summary>
public sealed class GotCoin : Component
{
    const float Seconds = 3;

    public required ParticleEmitter gotCoin;
    public required MoneyShow moneyShow;

    float playTime;

    public void Play(double coin)
    {
        gotCoin.Play();
        moneyShow.Play(coin);
        // Pop-ups are reused from the pool, so the time left from the last showing must be
        // cleared, or this one would end at once.
        playTime = 0;
    }

    protected override void Frame()
    {
        playTime += Clock.DeltaF;
        if (playTime >= Seconds)
            GotCoinPool.Instance.DeleteGotCoin(this);
    }
}
