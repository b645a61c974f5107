namespace Halvyn.Framework.Analytic;

public enum AnalyticEventFormat
{
    /// <summary>An event name for each happening, with the progress payload.</summary>
    Default = 0,

    /// <summary>Few event names, with the details in parameters and user properties.</summary>
    BigQuery = 1,
}
