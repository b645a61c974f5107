using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Framework.RemoteData;

/// <summary>The records that the framework itself reads from the remote data.</summary>
public sealed class RemoteDataDefault
{
    public readonly GameStatusConfig status = new();

    /// <summary>Members that the remote text lacks keep their values.</summary>
    public void Init(RemoteDataItem item)
    {
        const string Key = nameof(GameStatusConfig);
        try
        {
            FieldJSON.FromJSONOverwrite(item.GetValue(Key), status);
        }
        catch (JsonException)
        {
            QDX.LogWarning(PackageType.RemoteData, $"Cannot Parse JSON Object for Config : {Key}");
        }
    }
}
