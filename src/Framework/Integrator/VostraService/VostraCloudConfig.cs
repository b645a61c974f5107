/*
 * Holds one environment's company name, project name and project id for the online services.
 */
namespace Halvyn.Framework.Integrator.VostraService;

public sealed class VostraCloudConfig
{
    public string companyName = "";
    public string projectName = "";
    public string vostraProjectID = "";
}
