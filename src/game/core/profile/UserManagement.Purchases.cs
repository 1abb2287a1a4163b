namespace Quirkvat.Managers;

// Purchases are delivered once: what one gives and its receipt reach the save file in the same write.
public sealed partial class UserManagement
{
    /// <summary>
    /// Gives what a purchase gives, unless its goods are in the record already. <paramref name="give"/> must save the
    /// record, as every change of coins or of no-ads does; the receipt goes with that save.
    /// </summary>
    public void Deliver(Purchase purchase, Action give)
    {
        if (UserData.DeliveredPurchases.Contains(purchase.Receipt))
            return;
        UserData.DeliveredPurchases.Add(purchase.Receipt);
        give();
    }

    /// <summary>The store has heard that the purchase of this receipt is delivered, and will not offer it again.</summary>
    public void ForgetDelivered(string receipt)
    {
        if (UserData.DeliveredPurchases.Remove(receipt))
            SaveToDisk();
    }
}
