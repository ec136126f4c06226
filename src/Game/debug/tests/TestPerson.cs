namespace Varnholt;

/// <summary>
/// Takes a customer from the pool every tenth of a second for as long as it lives, to see the pool grow. The customers
/// are given no state, so they stand where the pool makes them.
/// </summary>
public sealed class TestPerson : Component
{
    const double Pause = 0.1;

    public int Taken { get; private set; }

    protected override void Start() => Run(Take());

    IEnumerator<Wait> Take()
    {
        while (true)
        {
            yield return Wait.Seconds(Pause);
            _ = GamePathManager.PathManager.Instance;
            StudentPool.Instance.NewStudent();
            Taken++;
            yield return Wait.Frame;
        }
    }
}
