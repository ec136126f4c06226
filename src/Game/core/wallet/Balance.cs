/// <summary>One currency of the <see cref="Wallet"/>: its saved amount.</summary>
sealed class Balance(Func<string> storeKey)
{
    double? amount;

    public double Amount
    {
        get => amount ??= Read();
        set
        {
            amount = value;
            Save();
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
