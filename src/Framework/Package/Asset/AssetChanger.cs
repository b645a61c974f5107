using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

/// <summary>Keeps an image showing the catalogue's sprite for a type and a value; a miss clears the image.</summary>
public sealed class AssetChanger(string assetType, string assetValue = "") : Component
{
    public Image? TargetImage
    {
        get => field ??= IsAutoDetectTarget ? Node.Get<Image>() : null;
        set;
    }

    /// <summary>A new value or a new provider shows at once, without <see cref="Refresh"/>.</summary>
    public bool IsAutoRefresh { get; set; } = true;

    /// <summary>The value comes from <see cref="AssetContext"/>, whatever <see cref="SetValue"/> was given.</summary>
    public bool IsAutoSetValueByContext { get; set; }

    public bool IsAutoDetectTarget { get; set; } = true;

    public bool IsAutoSetNativeSize { get; set; }

    public string AssetType { get; set; } = assetType;

    public string AssetContext { get; set; } = "";

    public string AssetValue { get; private set; } = assetValue;

    /// <summary>It names a sprite that it could not find.</summary>
    public bool IsMissing => AssetValue != "" && TargetImage is { Sprite: null };

    public Image? GetImage() => TargetImage;

    public AssetChanger Following(string context)
    {
        (IsAutoSetValueByContext, AssetContext) = (true, context);
        return this;
    }

    public void SetValue(string? value)
    {
        AssetValue = value ?? "";
        if (IsAutoRefresh)
            Refresh();
    }

    public void Refresh()
    {
        if (IsAutoSetValueByContext)
            AssetValue = QDX.Asset.GetContext(AssetContext);
        TargetImage?.Sprite = QDX.Asset.GetSprite(AssetType, AssetValue);
        if (IsAutoSetNativeSize)
            TargetImage?.SetNativeSize();
    }

    protected override void OnWake()
    {
        Refresh();
        QDX.Asset.OnContextChanged += UpdateValueByContext;
        QDX.Asset.OnProviderAdded += RefreshAssetByProvider;
    }

    protected override void OnDestroy()
    {
        QDX.Asset.OnContextChanged -= UpdateValueByContext;
        QDX.Asset.OnProviderAdded -= RefreshAssetByProvider;
    }

    private void UpdateValueByContext(string name, string value)
    {
        if (IsAutoSetValueByContext && name == AssetContext)
            SetValue(value);
    }

    private void RefreshAssetByProvider(string[] types)
    {
        if (IsAutoRefresh && types.Contains(AssetType))
            Refresh();
    }
}

public static class AssetBuilder
{
    /// <summary>Binds the image, or the first image inside a button, to the catalogue; hands back the binding.</summary>
    public static AssetChanger FromCatalogue(this IElement element, string assetType, string assetValue = "") =>
        element.Node.Add(
            new AssetChanger(assetType, assetValue)
            {
                TargetImage = element.Node.GetInChildren<Image>(includeInactive: true),
            }
        );
}
