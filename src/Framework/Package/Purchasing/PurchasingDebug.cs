using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;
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

        QDX.Debug.AddInspector("Purchasing State", tab, () => manager.State);
        var chosenId = QDX.Debug.AddChoice("Purchasing Item", tab, ids);
        QDX.Debug.AddButton("Purchase", tab, () => manager.Purchase(chosenId()));
        Inspect("Type", item => item.Definition.Type);
        Inspect("Title", item => item.Metadata.Title);
        Inspect("Description", item => item.Metadata.Description);
        Inspect("Currency", item => item.Metadata.Currency);
        Inspect("Price String", item => item.Metadata.PriceString);
        Inspect("Price Value", item => item.Metadata.PriceValue);
        Inspect("Transaction ID", item => item.Transaction.TransactionID);
        Inspect("Receipt", item => item.Transaction.Receipt);

        void Inspect(string caption, Func<PurchasingItem, object> read) =>
            QDX.Debug.AddInspector(
                caption,
                tab,
                () => manager.GetPurchasingItem(chosenId()) is { } item ? read(item) : ""
            );
    }

    private static void AddMode(string tab, PurchasingManager manager, SimulationConfig simulation)
    {
        QDX.Debug.AddSimulationSwitch(
            "Purchasing Mode",
            tab,
            "Purchasing Vendor",
            () => simulation.enableSimulation,
            manager.EnableSimulationMode
        );
        QDX.Debug.AddEnumDropdown(
            "Simulation Mode",
            tab,
            () => simulation.simulationMode,
            value => simulation.simulationMode = value
        );
    }
}
