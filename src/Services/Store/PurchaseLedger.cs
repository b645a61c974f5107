using Newtonsoft.Json;

namespace Halvyn.Services.Store;

/// <summary>The purchases that were paid for and not yet settled, in a file of their own beside the player's save.</summary>
internal sealed class PurchaseLedger
{
    private readonly string _path = ServiceFiles.PathOf("store.json");
    private readonly List<StorePurchase> _purchases;

    public PurchaseLedger() => _purchases = Read();

    public IReadOnlyList<StorePurchase> Purchases => _purchases;

    /// <summary>False, with nothing changed, when the purchase could not be put on the disk.</summary>
    public bool TryAdd(StorePurchase purchase)
    {
        if (!TryWrite([.. _purchases, purchase]))
            return false;

        _purchases.Add(purchase);
        return true;
    }

    /// <summary>False, with nothing changed, when the disk still holds the purchase.</summary>
    public bool TryRemove(StorePurchase purchase) =>
        TryWrite(_purchases.Where(other => other != purchase)) && _purchases.Remove(purchase);

    private List<StorePurchase> Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            var stored =
                JsonConvert.DeserializeObject<StorePurchase?[]>(BoundedFile.ReadText(_path, ServiceFiles.MaxJsonBytes))
                ?? [];
            return [.. stored.OfType<StorePurchase>()];
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Error($"{_path} can't be read and is set aside: {fault.Message}");
            Attempt(() => File.Move(_path, $"{_path}.damaged-{Clock.Now:yyyyMMdd-HHmmss}"));
            return [];
        }
    }

    private bool TryWrite(IEnumerable<StorePurchase> purchases) =>
        Attempt(() => AtomicFile.WriteText(_path, JsonConvert.SerializeObject(purchases, Formatting.Indented)));

    private bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Error($"{_path} can't be written: {fault.Message}");
            return false;
        }
    }
}
