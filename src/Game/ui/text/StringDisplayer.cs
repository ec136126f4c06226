/// <summary>Types a text into the label that carries it, one character at a time.</summary>
public sealed class StringDisplayer : Component
{
    const int Idle = -1;

    /// <summary>So many characters always get typed, so that a stray tap does not skip a line unseen.</summary>
    const int Unskippable = 10;

    /// <summary>Characters a second; never more than one a frame.</summary>
    public float fps = 30;

    string targetString = "";
    int currentIndex = Idle;
    float sinceLast;
    bool isFinish;
    bool isPause;

    Label Label => (Label)Owner;

    public void Begin(string str)
    {
        (targetString, currentIndex, isFinish) = (str, 0, false);
        SoundController.InstanceOrNull?.PlaySFX(SFXType.writing);
    }

    public void Pause() => isPause = true;

    public void Continue() => isPause = false;

    public bool IsFinish() => isFinish;

    public void Stop(bool forceFinish)
    {
        if (currentIndex < Unskippable)
            return;
        (currentIndex, isFinish) = (Idle, true);
        if (forceFinish)
            Label.Text = targetString;
        SoundController.InstanceOrNull?.StopSFX(SFXType.writing);
    }

    protected override void Frame()
    {
        sinceLast += Clock.DeltaF;
        if (sinceLast <= 1 / fps)
            return;
        sinceLast = 0;
        if (currentIndex == Idle || currentIndex >= targetString.Length)
            (currentIndex, isFinish) = (Idle, true);
        else if (!isPause)
            Label.Text = targetString[..++currentIndex];
    }
}
