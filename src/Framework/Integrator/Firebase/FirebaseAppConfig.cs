namespace Halvyn.Framework.Integrator.Firebase;

public sealed class FirebaseAppConfig
{
    public string projectName = "";
    public string projectID = "";

    /// <summary>For build tools, which also hand over the settings file that the two values came from.</summary>
    public void UpdateAppConfig(string project, string id, string json) => (projectName, projectID) = (project, id);
}
