namespace Varnholt;

public static class IncomeText
{
    /// <summary>"1.92M / min", in the player's language.</summary>
    public static string PerMinute(double amount) => GameConfig.GetTranslation("per_min", Tools.Readable(amount));
}
