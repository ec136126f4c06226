/*
 * Builds one city as a small round island: a drum of stone and ground, a paved square in one
 * corner, and the look's own models around it, so a new city needs no code here.
 */
namespace Varnholt.Scenes;

/// <summary>A city in miniature.</summary>
static class Dioramas
{
    const double Radius = 13;

    public static void Draw(MeshBuilder m, CityLook look)
    {
        m.Cylinder((0, -2.6, 0), Radius - 1.4, 2, look.Stone.Darker(.12f), sides: 16, topRadius: Radius - .2);
        m.Cylinder((0, -.6, 0), Radius, .6, look.Ground, sides: 16);
        m.Disc((-5, .03, -5), 5.4, look.Walk, sides: 16).Disc((-5, .06, -5), 4.6, look.Paving, sides: 16);
        m.Add(look.Centrepiece, (-5, .06, -5), 180, .85);
        // Landmark.Draw gives a still copy, whereas Landmark.Build would add turning and smoking
        // objects.
        look.Landmarks[0].Draw(m, (3.6, 0, 3.6), 1.05);
        m.Add(look.Houses[0], (-6.6, 0, 5.4), 180, .68, look.Paint(0));
        m.Add(look.Houses[2], (5.6, 0, -6.6), 270, .62, look.Paint(1));
        m.Add(look.Tree(0), (-10.6, 0, -.4)).Add(look.Tree(1), (.2, 0, -10.6), scale: .9);
        m.Add(look.Tree(2), (-2, 0, 10.4), scale: 1.3).Add(look.Tree(0), (10.6, 0, -1.4), scale: 1.3);
    }
}
