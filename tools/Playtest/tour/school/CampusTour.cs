/*
 * Pictures the school grounds from set viewpoints, then opens classrooms in three steps to show
 * how the scenery changes with them. It also prints drawing figures and the positions of the
 * banner posts to the console.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The school's grounds: the opening view, the widest and the nearest, and the scenery as classrooms open.</summary>
sealed class CampusTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        ShotAfter(3, "opening");
        // The default view's budget is 150,000 triangles in 150 draw calls.
        Console.WriteLine($"opening_triangles: {Varnholt.Desktop.DrawStats.Triangles}");
        // Both figures are read before the camera first moves, so they belong to the opening view.
        Console.WriteLine($"opening_draw_calls: {Varnholt.Desktop.DrawStats.DrawCalls}");
        Game.LookAt(SchoolPlan.Campus.Centre, MallCamera.WidestSize);
        Shot("widest");
        Game.LookAt(new(SchoolPlan.Shore, 0, SchoolPlan.Campus.North), MallCamera.WidestSize);
        Shot("widest-north-west");
        Game.LookAt(new(SchoolPlan.Campus.East, 0, SchoolPlan.Campus.South), MallCamera.WidestSize);
        Shot("widest-south-east");
        // The same post is framed at the start and at the end, so the two banner pictures can be
        // compared.
        var banners = CampusPride.BannerPosts[0];
        Console.WriteLine($"banner_posts: {string.Join(' ', CampusPride.BannerPosts.Select(post => post.X))}");
        Game.LookAt(banners, MallCamera.NearestSize);
        Shot("banners-furled");
        Game.LookAt(CampusPlots.SportsGround.Centre, 30);
        Shot("sports-ground");
        Game.LookAt(CampusPlots.Square.Centre, 12);
        Shot("statue-close");
        Game.LookAt(new(SchoolPlan.Campus.East, 0, SchoolPlan.AvenueZ), 16);
        Shot("gate");
        Game.LookAt(new(SchoolPlan.Shore, 0, SchoolPlan.AvenueZ + 20), 30);
        Shot("shore");

        foreach (int classrooms in (int[])[4, 8, ShopBase.ShopList.Count])
        {
            // The counts are totals: the step to 8 takes the first eight and unlocks only those
            // still locked.
            foreach (var classroom in ShopBase.ShopList.Take(classrooms).Where(shop => !shop.status.is_unlocked))
                classroom.Unlock(forced: true);
            Game.LookAt(CampusPlots.Square.Centre + new Vector3(-4, 0, 10), 22);
            ShotAfter(1.5, $"classrooms-{classrooms}");
        }
        Game.LookAt(banners, MallCamera.NearestSize);
        Shot("banners-unfurled");
    }
}
