namespace Varnholt;

/// <summary>How the cards of one colour are printed. Only the rarer ones glitter.</summary>
public sealed record CardLook(Sprite Face, Sprite Back, Color Tint, Color[]? Glitter);
