namespace Varnholt.Engine;

/// <summary>A timbre made of sine overtones. Attack and release are in seconds.</summary>
public sealed record Instrument(float Attack, float Release, params Overtone[] Overtones);

/// <summary>One sine of an instrument: its pitch as a multiple of the note's, and how fast it dies (nepers a second).</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);
