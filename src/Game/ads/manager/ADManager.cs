public static class ADManager
{
    /// <summary>Null until start-up reaches its ad step, which is before any scene with a video button loads.</summary>
    public static ADManagerBase adManagerBase { get; set; } = null!;

    public static void init()
    {
        adManagerBase = new ADManagerMediation();
        adManagerBase.InitAd();
    }
}
