/// <summary>The pictures of a flipbook, in order.</summary>
public sealed record UIButtonClickEffectFrames(Sprite[] list);
