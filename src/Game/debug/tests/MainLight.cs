namespace Varnholt;

/// <summary>The sun of a test scene, as an object: hidden, it leaves only the ambient light. The sun is put back after.</summary>
public sealed class MainLight : Component
{
    static readonly Color Dark = new(0, 0, 0);

    Color light;

    protected override void Wake() => light = Sun.Light;

    protected override void Enable() => Sun.Light = light;

    protected override void Disable() => Sun.Light = Dark;

    protected override void Destroyed() => Sun.Light = light;
}
