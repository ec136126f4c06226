/// <summary>A short run of pictures, found by its id. It can overlap itself as many times as it has images.</summary>
/// <typeparam name="T">The kind of effect; each kind has ids of its own.</typeparam>
public abstract class FlipbookEffect<T> : Component
    where T : FlipbookEffect<T>
{
    const int Idle = -2;
    const int Started = -1;

    static readonly Dictionary<string, T> Dic = [];

    public required string id;
    public required Image[] Images;
    public required UIButtonClickEffectFrames Sprites;
    public float fps = 30;

    int[] CurrentIndexs = [];
    float sinceSwitch;

    public static T? GetInstance(string id) => Dic.GetValueOrDefault(id);

    /// <summary>Does nothing while every image is busy.</summary>
    public virtual void Play()
    {
        var slot = Array.IndexOf(CurrentIndexs, Idle);
        if (slot >= 0)
            CurrentIndexs[slot] = Started;
    }

    public void Stop()
    {
        Array.Fill(CurrentIndexs, Idle);
        foreach (var image in Images)
            image.Active = false;
    }

    protected override void Wake()
    {
        Dic.TryAdd(id, (T)this);
        CurrentIndexs = new int[Images.Length];
        Stop();
    }

    protected override void Frame()
    {
        sinceSwitch += Clock.DeltaF;
        if (sinceSwitch <= 1 / fps)
            return;
        sinceSwitch = 0;
        for (var slot = 0; slot < Images.Length; slot++)
            if (CurrentIndexs[slot] != Idle)
                Advance(slot);
    }

    protected override void Disable() => Stop();

    protected override void Destroyed()
    {
        if (GetInstance(id) == this)
            Dic.Remove(id);
    }

    void Advance(int slot)
    {
        var frame = ++CurrentIndexs[slot];
        Images[slot].Active = frame < Sprites.list.Length;
        if (Images[slot].Active)
            Images[slot].Sprite = Sprites.list[frame];
        else
            CurrentIndexs[slot] = Idle;
    }
}
