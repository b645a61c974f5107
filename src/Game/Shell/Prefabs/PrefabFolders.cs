/*
 * Names the folders that callers pass as the path to PrefabFactory, which uses a path only as part
 * of its cache key and loads by template name alone.
 */
namespace Halvyn.Casual.KWX;

/// <summary>Where each feature's templates belong, for <see cref="PrefabFactory"/>.</summary>
public static class PrefabFolders
{
    /// <summary>
    /// ObjectPool.SpawnByAssetsBundle remembers one template per path, so two templates of the same
    /// folder can't both be spawned through it.
    /// </summary>
    public const string Event = "Prefabs/Event/";
    public const string Gallery = "Prefabs/Gallery Sticker/";
    public const string Gameplay = "Prefabs/Gameplay/";
    public const string GemConversion = "Prefabs/Gem Conversion/";
    public const string Generic = "Prefabs/Generic/";
    public const string LevelSelection = "Prefabs/Level Selection/";
    public const string MainMenu = "Prefabs/Main Menu/";
    public const string MapPoints = "Prefabs/Level Selection Linear/";
    public const string News = "Prefabs/News/";
    public const string PowerUp = "Prefabs/PowerUp/";
    public const string Quest = "Prefabs/Quest/";
    public const string RateUs = "Prefabs/Rate Us/";
    public const string Share = "Prefabs/Share/";
    public const string Shop = "Prefabs/Shop/";
    public const string Sticker = "Prefabs/Sticker/";
    public const string Tutorial = "Prefabs/Tutorial/";
    public const string VFX = "Prefabs/VFX/";
}
