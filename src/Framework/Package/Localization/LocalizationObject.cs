using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

/// <summary>Keeps a label showing one localised text, with its tags filled in. A missing text leaves the label as it was.</summary>
public sealed class LocalizationObject(string stringType, string stringID = "") : Component
{
    private readonly OrderedDictionary<string, string> _tagValues = [];
    private readonly Dictionary<string, string> _autoTagIds = [];
    private LocalizationAutoTag[]? _autoTags;

    /// <summary>By default the label on the same node.</summary>
    public Label? TargetText
    {
        get => field ??= Node.Get<Label>();
        set;
    }

    public string StringType { get; set; } = stringType;

    public string StringID { get; private set; } = stringID;

    /// <summary>The text as looked up; empty until it has been found.</summary>
    public string RawString { get; private set; } = "";

    public string FormattedString { get; private set; } = "";

    /// <summary>It names a text that the table lacks.</summary>
    public bool IsMissing => StringID != "" && RawString == "";

    public void SetStringID(object? id)
    {
        StringID = id?.ToString() ?? "";
        ClearRawString();
        Refresh();
    }

    /// <summary>The tag is given with its brackets, as in "[level]". Its value outlives changes of id and language.</summary>
    public void SetTagValue(string tag, string value)
    {
        _tagValues[tag] = value;
        Refresh();
    }

    /// <summary>Points every auto-tag of that type at one id.</summary>
    public void SetAutoTagID(string stringType, string stringID)
    {
        _autoTagIds[stringType] = stringID;
        ClearAutoTagFromTagValue();
        Refresh();
    }

    public void ClearAutoTag()
    {
        _autoTags = null;
        ClearAutoTagFromTagValue();
    }

    public void Refresh()
    {
        RefreshRawString();
        RefreshAutoTag();
        ProcessRawString();
        RefreshText();
    }

    protected override void OnWake()
    {
        Refresh();
        QDX.Localization.OnLanguageChanged += UpdateStringByLanguageChange;
        QDX.Localization.OnProviderAdded += Refresh;
    }

    protected override void OnDestroy()
    {
        QDX.Localization.OnLanguageChanged -= UpdateStringByLanguageChange;
        QDX.Localization.OnProviderAdded -= Refresh;
    }

    private void UpdateStringByLanguageChange(Language language)
    {
        ClearRawString();
        Refresh();
    }

    private void ClearRawString()
    {
        RawString = "";
        ClearAutoTag();
    }

    private void ClearAutoTagFromTagValue()
    {
        foreach (var tag in _tagValues.Keys.Where(LocalizationAutoTag.IsAnAutoTag).ToList())
            _tagValues.Remove(tag);
    }

    private void RefreshRawString()
    {
        if (RawString != "")
            return;

        RawString = QDX.Localization.GetLocalizedString(StringType, StringID);
        DetectAutoTag();
    }

    private void DetectAutoTag() => _autoTags = LocalizationAutoTag.FindAutoTags(RawString);

    private void RefreshAutoTag()
    {
        foreach (var tag in _autoTags ?? [])
        {
            if (_tagValues.ContainsKey(tag.autoTag))
                continue;

            var id = _autoTagIds.GetValueOrDefault(tag.stringType, tag.stringId);
            if (QDX.Localization.GetLocalizedString(tag.stringType, id) is { Length: > 0 } text)
                _tagValues.Add(tag.autoTag, text);
        }
    }

    private void ProcessRawString()
    {
        if (RawString != "")
            FormattedString = _tagValues.Aggregate(RawString, (text, tag) => text.Replace(tag.Key, tag.Value));
    }

    private void RefreshText()
    {
        if (FormattedString != "")
            TargetText?.Text = FormattedString;
    }
}

public static class LocalizationBuilder
{
    /// <summary>Binds the label, or the first label inside a button or ribbon, to a text; hands back the binding.</summary>
    public static LocalizationObject Localized(this IElement element, string stringType, string stringID = "") =>
        element.Node.Add(
            new LocalizationObject(stringType, stringID)
            {
                TargetText = element.Node.GetInChildren<Label>(includeInactive: true),
            }
        );
}
