namespace Varnholt.Tests;

/// <summary>Shops as a player does.</summary>
static class StoreTaps
{
    public static void Visit(this Driver game, string target)
    {
        game.ScrollTo(target);
        game.Tap(target);
        game.Wait(0.5);
    }

    /// <summary>Taps a buy button, agrees on the platform's sheet, and sits through whatever follows.</summary>
    public static void Pay(this Driver game, string button)
    {
        game.Visit(button);
        game.Tap("PurchaseSheet/Confirm");
        game.Wait(2.8);
        game.FinishReveals();
    }

    public static string[] TextsOn(string target) =>
        [.. Targets.Find(target).Subtree(includeInactive: false).OfType<Label>().Select(label => label.Text)];

    /// <summary>Turns the rotation to an item and puts its discount on show.</summary>
    public static void Discount(this Driver game, string id)
    {
        var (discounts, track) = (DiscountController.instance, Shopper.Shop.unexsitItemDiscountTimerStoreItem);
        while (track.IsHiding())
            track.timer!.ForwardNextFrame(isBuy: false);
        game.Wait(3);
        for (var turn = 0; turn < 10 && discounts.currentDiscountStoreItem?.id != id; turn++)
            discounts.UpdateCurrentDiscountStoreItem();
        game.Wait(1.1);
    }
}
