/*
 * Holds one paid purchase, compared by value when the ledger removes it.
 */
namespace Halvyn.Services.Store;

public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
