namespace Varnholt.Playtest;

/// <summary>
/// The steady flow of customers through the mall as it stands. Cars come at the advertised rate while a spot is free, and
/// hold their spot for the whole trip; the gate and each shop are queues that turn customers away when they are full.
/// </summary>
/// <param name="Customers">Through the gate in a minute.</param>
/// <param name="ByShop">Sales of each open shop in a minute.</param>
public sealed record Takings(double Customers, double[] ByShop)
{
    /// <summary>The next in line takes this long to reach the counter.</summary>
    const double StepUpSeconds = 0.35;

    static readonly double WalkingSpeed = ABTestManager.GetHumanMoveSpeed() + Student.MostSpeedBias / 2;

    public static Takings Estimate()
    {
        const int Halvings = 14;
        var (gate, parking) = (GateBase.Instance, ParkingBase.Instance);
        var lanes = new Station(
            gate.GetOpenGateNum(),
            Scenes.GatePlan.PlacesInLine,
            gate.GetGateEachPersonPassTimeInSec()
        );
        var shops = ShopBase
            .ShopList.Take(ShopBase.HasUnlockNum)
            .Select(shop => new Station(
                shop.GetCurrentEmployeeNum(),
                Scenes.ShopPlan.PlacesInLine,
                shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost()
            ))
            .ToArray();
        var spots = parking.GetParkingSpotNum();
        var ways = Distances.OfMall.CarPark(spots);

        // The more cars come, the more spots they hold: look for the rate that just fills the car park.
        var (fits, overflows) = (0.0, parking.GetADvertiseCarComingSpeedPerMin() * (1 - Student.DrivePastShare) / 60);
        if (Flow(overflows) is var all && all.SpotsHeld <= spots)
            return all.Takings;
        for (var i = 0; i < Halvings; i++)
        {
            var rate = (fits + overflows) / 2;
            if (Flow(rate).SpotsHeld <= spots)
                fits = rate;
            else
                overflows = rate;
        }
        return Flow(fits).Takings;

        (Takings Takings, double SpotsHeld) Flow(double carsPerSecond)
        {
            var (admitted, atGate) = lanes.Serve(carsPerSecond);
            var (sales, inMall) = Shopping(admitted, shops);
            var secondsOutside =
                ways.Drive / ABTestManager.GetCarMoveSpeed() + (ways.ToGate + ways.FromExit) / WalkingSpeed;
            return (new(admitted * 60, sales), carsPerSecond * secondsOutside + atGate + inMall);
        }
    }

    /// <summary>What one sale brings in each shop.</summary>
    public static double[] SellValues() =>
        [.. ShopBase.ShopList.Select(shop => shop.GetProductSellValueWithAllBouns())];

    /// <summary>Money in a minute, given what one sale brings in each shop.</summary>
    public double PerMinute(double[] prices)
    {
        var sum = 0.0;
        for (var i = 0; i < ByShop.Length; i++)
            sum += ByShop[i] * prices[i];
        return sum;
    }

    static (double[] SalesPerMinute, double MeanPresent) Shopping(double admittedPerSecond, Station[] shops)
    {
        var rounds = ShopRounds.Of(shops.Length);
        var present = admittedPerSecond * rounds.Length / WalkingSpeed;
        var sales = new double[shops.Length];
        for (var i = 0; i < shops.Length; i++)
        {
            var visitors = admittedPerSecond * rounds.VisitShares[i];
            var (served, inLine) = shops[i].Serve(visitors);
            var walk = Distances.OfMall.InsideShop(shops[i].Lines);
            present += inLine + served * Student.CheckoutSeconds;
            present += (served * walk.Served + (visitors - served) * walk.Refused) / WalkingSpeed;
            sales[i] = served * 60;
        }
        return (sales, present);
    }

    /// <summary>Lines with a server each, treated as one queue of limited length with random arrivals.</summary>
    readonly record struct Station(int Lines, int PlacesPerLine, double ServiceSeconds)
    {
        public (double ServedPerSecond, double MeanPresent) Serve(double arrivalsPerSecond)
        {
            var load = arrivalsPerSecond * (ServiceSeconds + StepUpSeconds);
            double weight = 1,
                total = 1,
                present = 0;
            for (var count = 1; count <= Lines * PlacesPerLine; count++)
            {
                weight *= load / Math.Min(count, Lines);
                total += weight;
                present += weight * count;
            }
            return (arrivalsPerSecond * (1 - weight / total), present / total);
        }
    }
}
