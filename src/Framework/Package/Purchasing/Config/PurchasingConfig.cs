using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Implementor;

namespace Halvyn.Framework.Purchasing.Config;

public sealed class PurchasingConfig
{
    public const string CUSTOM = "Purchasing/PurchasingConfig";
    public const string DEFAULT = "_Purchasing_/PurchasingConfig";

    public SimulationConfig simulation = new();

    /// <summary>Whether the package sends its own events and user property.</summary>
    public bool enableDefaultAnalyticEvent;

    /// <summary>Any value that has no vendor class selects the simulated one.</summary>
    public Vendor vendorUsed;

    /// <summary>The products of a game that names none at start-up.</summary>
    public PurchasingConfigData data = new();

    public static PurchasingConfig Instance => ConfigRecords.Get<PurchasingConfig>(CUSTOM, DEFAULT);
}
