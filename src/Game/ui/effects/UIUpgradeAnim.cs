/// <summary>A ring and a flash over a value that has just gone up. Quick plays overlap, up to the number of images.</summary>
public sealed class UIUpgradeAnim : Component
{
    public required Color Color;
    public required Image[] Circles;
    public required Image[] Lights;

    TweenSequence[]? CircleSequences;
    TweenSequence[]? LightSequences;

    public void Play()
    {
        RestartOne(CircleSequences ??= [.. Circles.Select(CircleSequence)]);
        RestartOne(LightSequences ??= [.. Lights.Select(LightSequence)]);
    }

    protected override void Wake()
    {
        Array.ForEach(Circles, circle => Reset(circle, Color));
        Array.ForEach(Lights, light => Reset(light, Color.White));
    }

    static void RestartOne(TweenSequence[] sequences) =>
        Array.Find(sequences, sequence => !sequence.IsPlaying)?.Restart();

    static void Reset(Image image, Color color) => (image.Color, image.LocalScale) = (color.WithAlpha(0), Vector3.One);

    static Tween Tint(Image image, Color to, double seconds) =>
        Tween.To(image, () => image.Color, color => image.Color = color, to, seconds);

    TweenSequence CircleSequence(Image circle) =>
        new TweenSequence(circle)
            .Append(Tint(circle, Color, 0.05))
            .Join(circle.ScaleTo(2.5f, 0.15))
            .Insert(0.1, Tint(circle, Color.WithAlpha(0), 0.05))
            .OnDone(() => Reset(circle, Color))
            .Paused();

    static TweenSequence LightSequence(Image light) =>
        new TweenSequence(light)
            .Wait(0.1)
            .Append(Tint(light, Color.White, 0.05))
            .Join(light.ScaleTo(3.5f, 0.15))
            .Append(Tint(light, Color.White.WithAlpha(0), 0.1))
            .OnDone(() => Reset(light, Color.White))
            .Paused();
}
