namespace Varnholt.Playtest;

/// <summary>
/// The steady flow of customers through the mall as it stands. Cars come at the advertised rate while a spot is free, and
/// hold their spot for the whole trip; the gate and each shop are queues that turn customers away when they are full.
/// </summary>
/// <param name="Customers">Through the gate in a minute.</param>
/// <param name="ByShop">Sales of each open shop in a minute.</param>
public sealed record Takings(double Customers, double[] ByShop)
{
    const double ShareThatParks = 0.95;
    const double WalkingSpeed = 3.4;

    // Distances in world units, as the ground plan has them on average.
    const double SpotToGate = 40;
    const double ShopToShop = 30;
    const double InsideAShop = 18;
    const double LastShopToSpot = 80;

    const double DrivingAndParkingSeconds = 14;
    const double CheckoutSeconds = 1;
    const double StepUpSeconds = 0.4;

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

        // The more cars come, the more spots they hold: look for the rate that just fills the car park.
        var (fits, overflows) = (0.0, parking.GetADvertiseCarComingSpeedPerMin() * ShareThatParks / 60);
        if (Flow(overflows, lanes, shops) is var all && all.SpotsHeld <= parking.GetParkingSpotNum())
            return all.Takings;
        for (var i = 0; i < Halvings; i++)
        {
            var rate = (fits + overflows) / 2;
            if (Flow(rate, lanes, shops).SpotsHeld <= parking.GetParkingSpotNum())
                fits = rate;
            else
                overflows = rate;
        }
        return Flow(fits, lanes, shops).Takings;
    }

    /// <summary>Money in a minute, given what one sale brings in each shop.</summary>
    public double PerMinute(double[] prices)
    {
        var sum = 0.0;
        for (var i = 0; i < ByShop.Length; i++)
            sum += ByShop[i] * prices[i];
        return sum;
    }

    static (Takings Takings, double SpotsHeld) Flow(double carsPerSecond, Station lanes, Station[] shops)
    {
        var (admitted, held) = lanes.Serve(carsPerSecond);
        held +=
            carsPerSecond * (DrivingAndParkingSeconds + SpotToGate / WalkingSpeed)
            + admitted * LastShopToSpot / WalkingSpeed;
        var visitShares = ShopRounds.VisitShares(shops.Length);
        var sales = new double[shops.Length];
        for (var i = 0; i < shops.Length; i++)
        {
            var visitors = admitted * visitShares[i];
            var (served, inLine) = shops[i].Serve(visitors);
            held += inLine + visitors * (ShopToShop + InsideAShop) / WalkingSpeed + served * CheckoutSeconds;
            sales[i] = served * 60;
        }
        return (new(admitted * 60, sales), held);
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
