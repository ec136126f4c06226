/// <summary>One currency of the <see cref="Wallet"/>: its saved amount, and the amount shown while a reward flies in.</summary>
/// <param name="writesThatThaw">A freeze that no animation lifts ends by itself at this many writes.</param>
sealed class Balance(Func<string> storeKey, int writesThatThaw)
{
    double? amount;
    double? frozenAt;
    int writesWhileFrozen;

    public double Amount
    {
        get => amount ??= Read();
        set
        {
            if (IsFrozen && ++writesWhileFrozen >= writesThatThaw)
                IsFrozen = false;
            amount = value;
            Save();
        }
    }

    public double Shown => frozenAt ?? Amount;

    public bool IsFrozen
    {
        get => frozenAt is not null;
        set
        {
            // A second reward granted while the first flies in keeps the figure from before them both.
            frozenAt = value ? frozenAt ?? Amount : null;
            writesWhileFrozen = 0;
        }
    }

    /// <summary>False, with nothing changed, when the balance cannot cover it; otherwise it pays, then tells.</summary>
    public bool Spend(double value, Action spent)
    {
        if (value > Amount)
            return false;
        Amount -= value;
        spent();
        return true;
    }

    public void Reload() => amount = Read();

    public void Save() => UserSaveManager.SetString(storeKey(), NumberText.Write(Amount));

    /// <summary>Only a damaged save holds a debt, and nobody could earn their way out of it.</summary>
    double Read() => Math.Max(NumberText.ReadDouble(storeKey()), 0);
}
