namespace Halvyn.Framework.Purchasing.Item;

public sealed class PurchasingItemTransaction(string transactionID, string receipt)
{
    public PurchasingItemTransaction()
        : this("", "") { }

    public string TransactionID { get; set; } = transactionID;

    public string Receipt { get; set; } = receipt;

    public void SetTransaction(PurchasingItemTransaction other) => SetTransaction(other.TransactionID, other.Receipt);

    public void SetTransaction(string transactionID, string receipt) =>
        (TransactionID, Receipt) = (transactionID, receipt);
}
