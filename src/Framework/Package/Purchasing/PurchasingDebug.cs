using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing;

internal static class PurchasingDebug
{
    private const string Tab = "QDX/Package/Purchasing/";

    public static void Init(PurchasingManager manager, PurchasingConfig config, PurchasingProgress progress)
    {
        AddState(Tab + "State", manager);
        AddMode(Tab + "Mode", manager, config.simulation);
        QDX.Debug.AddInspector("Purchase Count", Tab + "Progress", () => progress.PurchaseCount);
    }

    private static void AddState(string tab, PurchasingManager manager)
    {
        string[] ids = [.. manager.GetPurchasingItems().Select(item => item.Definition.IapID)];
        var chosen = 0;

        QDX.Debug.AddInspector("Purchasing State", tab, () => manager.State);
        QDX.Debug.AddDropdown("Purchasing Item", tab, () => chosen, index => chosen = index, ids);
        QDX.Debug.AddButton("Purchase", tab, () => manager.Purchase(ChosenId()));
        Inspect("Type", item => item.Definition.Type);
        Inspect("Title", item => item.Metadata.Title);
        Inspect("Description", item => item.Metadata.Description);
        Inspect("Currency", item => item.Metadata.Currency);
        Inspect("Price String", item => item.Metadata.PriceString);
        Inspect("Price Value", item => item.Metadata.PriceValue);
        Inspect("Transaction ID", item => item.Transaction.TransactionID);
        Inspect("Receipt", item => item.Transaction.Receipt);

        string ChosenId() => ids.ElementAtOrDefault(chosen) ?? "";

        void Inspect(string caption, Func<PurchasingItem, object> read) =>
            QDX.Debug.AddInspector(
                caption,
                tab,
                () => manager.GetPurchasingItem(ChosenId()) is { } item ? read(item) : ""
            );
    }

    private static void AddMode(string tab, PurchasingManager manager, SimulationConfig simulation)
    {
        QDX.Debug.AddDropdown(
            "Purchasing Mode",
            tab,
            () => simulation.enableSimulation ? 1 : 0,
            index => manager.EnableSimulationMode(index == 1),
            ["Purchasing Vendor", "Simulation"]
        );
        QDX.Debug.AddDropdown(
            "Simulation Mode",
            tab,
            () => (int)simulation.simulationMode,
            index => simulation.simulationMode = (SimulationMode)index,
            Enum.GetNames<SimulationMode>()
        );
    }
}
