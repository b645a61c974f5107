/*
 * Compares two snapshots by a hash of the JSON of their ComparableData, so a difference in
 * SavedTime or elsewhere outside those five numbers asks for no choice.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;

namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>The progress on this device beside a stored one.</summary>
public sealed class CloudSaveModel(CloudSaveDataModel currentData, CloudSaveDataModel savedData)
{
    public CloudSaveDataModel CurrentData { get; } = currentData;

    public CloudSaveDataModel SavedData { get; } = savedData;

    public bool IsNeedChoose() => HashOf(CurrentData) != HashOf(SavedData);

    private static string HashOf(CloudSaveDataModel data) =>
        GeneralUtility.GetHash(JSONParser.ToJSON(ComparableData.Of(data)));
}
