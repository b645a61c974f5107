/*
 * Runs cloud save on a one-object save, with a panel to drive it. Init passes this object to the
 * manager as its handler, which supplies the save text and receives a stored document in
 * OnReceiveAutoLoadData. That builds a second tab whose two buttons answer with ApplyServerData or
 * OverwriteServerData, and either answer removes the tab again.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.CloudSave.Example;

/// <summary>Keeps a tiny save in the cloud, and asks which to keep when a stored one turns up.</summary>
public sealed class CloudSaveExample() : PackageExample("Example/CloudSave"), ICloudSaveHandler
{
    private const int FullHealth = 20;

    private readonly SampleData _data = new();

    private string ReceivedTab => $"{TabName}/Received Data";

    public string GetCloudSavePreview() => $"Health : {_data.health}";

    public string GetCloudSaveData() => FieldJSON.ToJSON(_data);

    public void OnReceiveAutoLoadData(CloudSaveData serverData, CloudSaveBind bindMode)
    {
        // Clears what an earlier document left, so that the rows and buttons below belong to this
        // one alone.
        Panel.RemoveTab(ReceivedTab);
        Panel.AddInspector("Bind Mode", ReceivedTab, () => bindMode);
        Panel.AddInspector("Current Preview", ReceivedTab, GetCloudSavePreview);
        Panel.AddInspector("Server Preview", ReceivedTab, () => serverData.CloudPreview);
        Panel.AddButton("Apply Server Data", ReceivedTab, () => Apply(serverData));
        Panel.AddButton("Overwrite Server Data", ReceivedTab, Overwrite);
    }

    public void OnCloudDataNotFound(CloudSaveBind bindMode) { }

    protected override void OnStart()
    {
        AddSetUpButton("Init", Init);
        Panel.AddInspector("State", TabName, () => QDX.CloudSave.State);
        // The cast drops the fraction, so 12.7 is stored as 12.
        Panel.AddSlider("Health", TabName, () => _data.health, value => _data.health = (int)value, 0, FullHealth);
        Panel.AddInspector("Cloud Preview", TabName, GetCloudSavePreview);
        Panel.AddInspector("Cloud Data", TabName, GetCloudSaveData);
        Panel.AddButton("Login to Facebook", TabName, LogIn);
    }

    private static void LogIn()
    {
        // Lets a login be tried before cloud save's own Init, which would otherwise be what
        // initialises the accounts.
        QDX.Account.Init();
        QDX.Account.Login(Vendor.Facebook, null);
    }

    private void Init()
    {
        QDX.CloudSave.Init(this);
        // Subscribing after Init is early enough: the integrator turns Ready on the next frame at
        // the soonest, so no save can have ended yet.
        QDX.CloudSave.OnAutoSaved += () => QDX.Log("Game is Auto Saved");
    }

    private void Apply(CloudSaveData serverData)
    {
        QDX.CloudSave.ApplyServerData();
        // Fills the existing object, which the readonly field keeps, so the panel's getters show
        // the loaded health when next read.
        FieldJSON.FromJSONOverwrite(serverData.CloudData, _data);
        Panel.RemoveTab(ReceivedTab);
    }

    private void Overwrite()
    {
        QDX.CloudSave.OverwriteServerData();
        Panel.RemoveTab(ReceivedTab);
    }

    private sealed class SampleData
    {
        public int health = 10;
        public int mana = 10;
    }
}
