/*
 * Pairs a name with its sprite, compared by value.
 */
namespace Varnholt;

public sealed record nameSpritePair(string name, Sprite sprite);
