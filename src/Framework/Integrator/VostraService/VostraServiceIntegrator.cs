/*
 * Lists the online services' company, project name and project id in the debug panel; InitSDK has
 * nothing to do.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.VostraService;

/// <summary>The engine's online services. Purchasing and analytics each start their own.</summary>
public sealed class VostraServiceIntegrator : BaseIntegrator<VostraServiceIntegrator>
{
    private const string Tab = "QDX/Thirdparty/Vostra Service";

    protected override void InitSDK() { }

    protected override void InitDebug()
    {
        // Looked up once and captured by the getters below, which go on reading this object rather
        // than asking for the environment again.
        var app = VostraServiceConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("Company Name", Tab, () => app.companyName);
        QDX.Debug.AddInspector("Project Name", Tab, () => app.projectName);
        QDX.Debug.AddInspector("Project ID", Tab, () => app.vostraProjectID);
    }
}
