/*
 * Photographs the booted school at three points of its growth, changing it between pictures
 * through forced unlocks and upgrades that need no money in the wallet. Changes build on one
 * another, so the order of the pictures cannot be swapped. Look takes each picture and prints the
 * triangles and draw calls, which lets the cost of the views be compared.
 */
using System.Numerics;
using Varnholt.Desktop;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The main building and its classrooms in the school's own scene: as a new school opens, busy, and with every
/// classroom open and bought up.
/// </summary>
sealed class SchoolBuildingsTour : SchoolTour
{
    const float CloseUp = 20;
    const float Whole = MallCamera.WidestSize;

    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(4);
        Look("new", SchoolPlan.MainBuilding.Centre, Whole);
        Look("new-door", SchoolPlan.MainDoor.Centre + new Vector3(0, 0, 8), CloseUp);
        Game.Wait(60);
        Look("first-classroom-busy", SchoolPlan.Classroom(0).Centre, CloseUp - 8);

        var shops = ShopBase.ShopList;
        // Take comes before Where, so this opens what is still locked among the first five, not
        // five more classrooms.
        foreach (var shop in shops.Take(5).Where(shop => !shop.IsUnlocked()))
            shop.Unlock(forced: true);
        Game.Wait(2);
        Look("five-open", SchoolPlan.MainBuilding.Centre, Whole);

        foreach (var shop in shops)
        {
            if (!shop.IsUnlocked())
                shop.Unlock(forced: true);
            // Ends only when the classroom reports its full staff, so each forced hire has to
            // bring it closer to that.
            while (!shop.isReachMaxEmployeeNum())
                shop.UpgradeEmployeeNum(forced: true);
            for (int lesson = 0; lesson < 9; lesson++)
                shop.UpgradeToNextProduct();
        }
        Game.Wait(3);
        Look("all-open", SchoolPlan.MainBuilding.Centre, Whole);
        Look("gatehouse", SchoolPlan.MainDoor.Centre + new Vector3(0, 0, 6), CloseUp);
        // Pictures are numbered from 1: index 4 gives "05-last" and index 9 gives "10-last".
        foreach (int index in new[] { 4, 9, 12 })
            Look($"{index + 1:00}-last", SchoolPlan.Classroom(index).Centre, CloseUp - 4);
    }

    void Look(string picture, Vector3 place, float size)
    {
        Game.LookAt(place, size);
        ShotAfter(1.5, picture);
        Console.WriteLine($"{picture}: {DrawStats.Triangles} triangles in {DrawStats.DrawCalls} draw calls");
    }
}
