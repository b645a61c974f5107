namespace Halvyn.Framework.Integrator;

/// <summary>Asks an editing tool to offer an aggregator's names for this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomEnumAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }

    public string AggregatorName { get; set; } = "";
}
