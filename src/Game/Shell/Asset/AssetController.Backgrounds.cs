using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Asset.Controller;

// The one background picture that is kept in memory.
public sealed partial class AssetController
{
    private AssetLoader? _currentGameplayLoader;
    private Bundle? _currentGameplayBundle;
    private string _wantedBackground = "";

    /// <summary>Only one background is loaded at a time; of overlapping requests the last one wins.</summary>
    public void LoadBackgroundBundledAsset(string mapID, string areaId, Action? onComplete)
    {
        var loaderName = BackgroundLoader(mapID, areaId);
        if (!SwitchBackgroundTo(loaderName))
        {
            onComplete?.Invoke();
            return;
        }

        OpenBundle(
            $"background/{mapID}/{areaId}",
            bundle =>
            {
                if (loaderName == _wantedBackground && _currentGameplayLoader == null)
                    (_currentGameplayBundle, _currentGameplayLoader) = (
                        bundle,
                        SpriteLoaders.Spawn(loaderName, bundle)
                    );
                onComplete?.Invoke();
            }
        );
    }

    public void LoadBackgroundAsset(string mapID, string areaId)
    {
        var loaderName = BackgroundLoader(mapID, areaId);
        if (SwitchBackgroundTo(loaderName))
            _currentGameplayLoader = SpriteLoaders.SpawnFromResources(
                $"Atlas/Map/{mapID}/background/{areaId}/{loaderName}"
            );
    }

    private static string BackgroundLoader(string mapID, string areaId) => $"gameplay_{mapID}_{areaId}_loader";

    /// <summary>Lets go of the current background; false when it is already the wanted one.</summary>
    private bool SwitchBackgroundTo(string loaderName)
    {
        _wantedBackground = loaderName;
        if (_currentGameplayLoader?.LoaderID == loaderName)
            return false;

        _currentGameplayLoader?.Unload();
        _currentGameplayBundle?.Unload();
        (_currentGameplayLoader, _currentGameplayBundle) = (null, null);
        return true;
    }
}
