/*
 * Holds one test value in memory and in the key-value store. Value loads the stored answer at its
 * first read, while FetchABTest asks the reporter and overwrites both copies. The runtime type of
 * defaultValue decides which reporter call, store type and conversion are used, so the three
 * switches on type have to agree.
 */
using report;

/// <summary>One A/B test, whose value is settled at its first read or by a fetch, and kept from run to run.</summary>
public sealed class ABTestOnceEntity<T>(string abTestKey, T defaultValue)
{
    /// <summary>The report channel carries fractions as whole hundredths.</summary>
    const double Hundredths = 100;

    readonly string prefsKey = $"ab_{abTestKey}";
    readonly T defaultValue = defaultValue;
    T value = defaultValue;
    /// <summary>
    /// Once set, by a read or a fetch, the store is not consulted again.
    /// </summary>
    bool isGetValue;

    public T Value
    {
        get
        {
            if (!isGetValue && LocalStore.Has(prefsKey))
                value = AsValue(ReadStored());
            isGetValue = true;
            return value;
        }
    }

    public void FetchABTest()
    {
        var reporter = Reporter.Instance;
        // A default of 0.25 is sent as 25, and an answer of 30 comes back as 0.3. A type with no
        // arm gives null, which leaves the value alone and stores nothing.
        object? fetched = defaultValue switch
        {
            int number => reporter.GetAbConfigInt(abTestKey, number),
            double or float => reporter.GetAbConfigInt(abTestKey, (int)(Convert.ToDouble(defaultValue) * Hundredths))
                / Hundredths,
            string text => reporter.GetAbConfigString(abTestKey, text),
            bool flag => reporter.GetAbConfigBool(abTestKey, flag),
            _ => null,
        };
        value = AsValue(fetched);
        isGetValue = true;
        // Chosen by the type of the answer: fractions are stored as float, and a bool as 1 or 0,
        // which ReadStored fetches as an int.
        if (fetched is string answer)
            UserSaveManager.SetString(prefsKey, answer);
        else if (fetched is double fraction)
            UserSaveManager.SetFloat(prefsKey, (float)fraction);
        else if (fetched != null)
            UserSaveManager.SetInt(prefsKey, Convert.ToInt32(fetched));
    }

    object? ReadStored() =>
        defaultValue switch
        {
            int or bool => LocalStore.GetInt(prefsKey),
            double or float => LocalStore.GetFloat(prefsKey),
            string => LocalStore.GetString(prefsKey),
            _ => null,
        };

    /// <summary>
    /// Undoes the store's types: 1 becomes true for a bool test, and a float becomes a double.
    /// </summary>
    T AsValue(object? raw) => raw == null ? value : (T)Convert.ChangeType(raw, typeof(T));
}
