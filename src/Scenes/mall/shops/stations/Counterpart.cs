namespace Varnholt.Scenes;

static class Counterpart
{
    public static Person? At(int shopIndex, int station) => null;
}
