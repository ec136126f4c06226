namespace Varnholt.Services;

/// <summary>Texts that open an account, such as the player's id, and so must stay out of every log.</summary>
public static class Secrets
{
    const int ShownCharacters = 4;

    static readonly HashSet<string> known = [];

    public static void Keep(string secret)
    {
        if (secret.Length > 0)
            known.Add(secret);
    }

    /// <summary>Just enough of a secret to tell it from another; nothing of a short one.</summary>
    public static string Mask(string secret) =>
        secret.Length > 3 * ShownCharacters ? "****" + secret[^ShownCharacters..] : "****";

    public static string MaskIfKnown(string text) => known.Contains(text) ? Mask(text) : text;
}
