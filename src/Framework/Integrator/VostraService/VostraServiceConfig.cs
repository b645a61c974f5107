/*
 * Fetches the online services' settings record from ConfigRecords by its custom and default paths.
 * The inherited Get then picks one environment's values.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.VostraService;

/// <summary>The settings for the engine's online services.</summary>
public sealed class VostraServiceConfig : SdkConfig<VostraCloudConfig>
{
    public const string CUSTOM = "VostraService/VostraServiceConfig";
    public const string DEFAULT = "_VostraService_/VostraServiceConfig";

    public static VostraServiceConfig GetInstance() => ConfigRecords.Get<VostraServiceConfig>(CUSTOM, DEFAULT);
}
