using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>One card of the conflict pop-up. Its JSON is also the stored document's preview.</summary>
public sealed class CloudSavePreviewModel : BaseUIModel
{
    public Dictionary<CurrencyType, int> Currencies { get; init; } = [];

    /// <summary>The text id of the card's title.</summary>
    public string PreviewName => IsServerData ? "old_data" : "new_data";

    /// <summary>Only part of the stored form.</summary>
    public string? UserName { get; init; }

    public int FinishedLevel { get; init; }

    /// <summary>The snapshot's age, as it is shown.</summary>
    public string SavedTime { get; init; } = "";

    public bool IsServerData { get; init; }

    public int GetCurrency(CurrencyType kind) => Currencies.GetValueOrDefault(kind);
}
