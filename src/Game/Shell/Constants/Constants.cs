using Halvyn.Casual.KWX.ActivityLog;

namespace Halvyn.Casual.KWX;

/// <summary>
/// Names that several features share, in one file per topic. A name that only one class uses stays in that class.
/// </summary>
public static partial class Constants
{
    public const string BASE_BUNDLED_NAME = "generic";

    /// <summary>The keys of activity payloads.</summary>
    public static readonly EventPayloadName Events = new();
}
