/// <summary>The units of large amounts: K, M, B, T, then AA to ZZ, then AAA and on.</summary>
static class AmountSuffix
{
    const int Letters = 26;
    static readonly string[] Named = ["", "K", "M", "B", "T"];

    /// <summary>The unit of 1000 to the power <paramref name="thousands"/>.</summary>
    public static string For(int thousands)
    {
        if (thousands < Named.Length)
            return Named[thousands];

        var n = thousands - Named.Length;
        var suffix = $"{Letter(n / Letters)}{Letter(n)}";
        for (n /= Letters * Letters; n > 0; n /= Letters)
            suffix = Letter(n - 1) + suffix;
        return suffix;
    }

    static char Letter(int index) => (char)('A' + index % Letters);
}
