using Newtonsoft.Json;

namespace Halvyn.Framework.CloudSave;

// Building documents, and what becomes of a received one.
public sealed partial class CloudSaveManager
{
    private readonly List<ICloudSaveDataProvider> _providerList = [];
    private ICloudSaveHandler? _handler;
    private CloudSaveData? _serverData;

    /// <summary>The target of the last load; null before the first, and after its account has logged out.</summary>
    private CloudSaveBind? _bindMode;

    /// <summary>Works before <see cref="Init"/> too.</summary>
    public void RegisterProvider(ICloudSaveDataProvider provider)
    {
        if (_providerList.Contains(provider))
            return;

        _providerList.Add(provider);
        Log($"Provider {provider.GetProviderID()} has been registered");
    }

    public void UnregisterProvider(ICloudSaveDataProvider provider)
    {
        if (_providerList.Remove(provider))
            Log($"Provider {provider.GetProviderID()} has been unregistered");
    }

    /// <summary>Hands the received document to the providers, and saves. The handler applies its own part itself.</summary>
    public void ApplyServerData()
    {
        Log("Applying server data into current data");
        if (_serverData is not null)
            ApplyToProviders(_serverData);
        OpenLoadedTarget();
        AutoSave();
    }

    /// <summary>Keeps the local data, and saves it over the received document.</summary>
    public void OverwriteServerData()
    {
        Log("Overwriting server data with current data");
        OpenLoadedTarget();
        AutoSave();
    }

    PendingDocument ICloudSaveManager.RetrieveCloudData()
    {
        Log("Constructing CloudSave Data");
        var document = new CloudSaveData();

        // The data first, as the preview may speak of the moment it was taken.
        var makeData = _handler?.TakeCloudSaveData();
        document.SetData(null, _handler?.GetCloudSavePreview());
        foreach (var provider in _providerList)
        {
            var id = provider.GetProviderID();
            var isAppended = document.AppendData(id, provider.GetCloudSaveData());
            Log(isAppended ? $"Appending Cloud Data from {id}" : $"Failed to Append Cloud Data from {id}");
        }
        return new PendingDocument(document, makeData);
    }

    void ICloudSaveManager.ReceiveCloudData(CloudSaveData? cloudData, CloudSaveBind bindMode)
    {
        Log("Receiving CloudSave Data");
        (_serverData, _bindMode) = (cloudData, bindMode);
        if (cloudData is not null)
        {
            Log("Receiving Server Data, sent it to user to decide whether to apply or reject");
            _handler?.OnReceiveAutoLoadData(cloudData, bindMode);
            return;
        }

        OpenLoadedTarget();
        Log("No data on Server. Mark it as save to overwrite server data");
        _handler?.OnCloudDataNotFound(bindMode);
        AutoSave();
    }

    bool ICloudSaveManager.CanRead(CloudSaveData cloudData) => _handler?.CanRead(cloudData) ?? true;

    private void OpenLoadedTarget()
    {
        if (_bindMode is { } target && _integrator.IsAvailable(target))
            SetAllowOverwrite(target, true);
    }

    private void ApplyToProviders(CloudSaveData document)
    {
        Log("Applying CloudSave Data. Broadcasting Applied CloudSave Data into providers");
        foreach (var provider in _providerList)
        {
            var id = provider.GetProviderID();
            if (document.GetData(id) is not { Length: > 0 } text)
                continue;

            try
            {
                provider.SetCloudSaveData(text);
                Log($"Applying Cloud Data to provider {id}");
            }
            catch (JsonException fault)
            {
                Logger.Error($"The cloud copy of \"{id}\" can't be read, so the local one stays: {fault.Message}");
            }
        }
    }
}
