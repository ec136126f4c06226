namespace Varnholt;

/// <summary>
/// The move to the next city, one sequence for the mall and both of the school's city screens: pay, credit the piggy
/// banks, count the city, start the areas afresh, empty the wallet and the grounds, tell whoever listens, and save it
/// all in one write. What each game does of its own, and where, is given as options.
/// </summary>
public sealed class CityMove
{
    /// <summary>What the next city costs. The wallet refuses an infinite price, which stands past the last city.</summary>
    public required Func<double> Price { get; init; }

    /// <summary>Adds the new city to the stored count.</summary>
    public required Action CountCity { get; init; }

    /// <summary>Whatever starts again at its first levels, in the order in which it is reset.</summary>
    public required Action[] Resets { get; init; }

    /// <summary>Tells the listeners of this game that the city changed.</summary>
    public required Action Announce { get; init; }

    /// <summary>Writes the new count, the reset levels and the emptied wallet together.</summary>
    public required Action Save { get; init; }

    /// <summary>The school credits the banks as soon as the move is paid; the mall once its grounds are cleared.</summary>
    public bool CreditsBanksFirst { get; init; }

    public Action? Paid { get; init; }

    /// <summary>Given what the banks received, for a screen that shows it flying in.</summary>
    public Action<List<Store.GameItem>>? BanksCredited { get; init; }

    public Action? Counted { get; init; }

    /// <summary>After the money and the customers are gone: what the new city starts with.</summary>
    public Action? Emptied { get; init; }

    /// <summary>Last, once everything is on the disk: the school loads itself again in the new city.</summary>
    public Action? Saved { get; init; }

    /// <summary>Makes the move, or changes nothing at all when the money does not cover the price.</summary>
    public bool Make()
    {
        if (!Wallet.CostMoney(Price()))
            return false;
        Paid?.Invoke();
        if (CreditsBanksFirst)
            CreditBanks();
        CountCity();
        Counted?.Invoke();
        foreach (var reset in Resets)
            reset();
        Wallet.ClearMoney();
        StudentSave.Clear();
        // The next scene's customers start afresh rather than from the save just cleared.
        StudentManager.isChangeCity = true;
        Emptied?.Invoke();
        if (!CreditsBanksFirst)
            CreditBanks();
        Announce();
        // A kill before this write leaves the old city whole, a kill after it the new one.
        Save();
        Saved?.Invoke();
        return true;
    }

    void CreditBanks()
    {
        var added = Store.PiggyBankController.instance.UnlockCity();
        BanksCredited?.Invoke(added);
    }
}
