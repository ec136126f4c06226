/*
 * Names the effect pictures in one place; each property calls Sprite.Load whenever it is read and
 * stores nothing here.
 */
namespace Varnholt.Scenes;

/// <summary>White shapes of light, to be tinted.</summary>
public static class Flares
{
    public static Sprite Glow => Sprite.Load("effects/glow");
    public static Sprite Rays => Sprite.Load("effects/rays");
    public static Sprite Ring => Sprite.Load("effects/ring");
    public static Sprite Sparkle => Sprite.Load("effects/sparkle");
    public static Sprite Spinner => Sprite.Load("effects/spinner");
}
