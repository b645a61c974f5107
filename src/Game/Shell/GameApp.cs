using Halvyn.Casual.KWX.LevelEditor;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Services;

namespace Halvyn.Casual.KWX;

/// <summary>The way into the game, for the window and the playtest alike.</summary>
public static class GameApp
{
    /// <summary>Puts the game on the current stage.</summary>
    public static void Start(LaunchOptions options)
    {
        Configure(options);
        QDX.Debug.Init();
        if (options.Example is { } example)
            ExampleCatalogue.Open(example);
        else
            Scenes.Load(options.Editor ? LevelEditorInit.SceneName : GameInitializer.SceneName);
    }

    /// <summary>Tells the libraries which run this is and registers the templates, without starting anything.</summary>
    public static void Configure(LaunchOptions options)
    {
        ProductConfig.ProductType = options.IsGlobal ? ProductType.MIRELUNE : ProductType.KWX_TOVERA;
        AppConfig.BUILD_MODE = options.BuildMode;
        Launch.Offline = options.Offline;
        Launch.Language = options.IsGlobal ? "en" : "id";
        Launch.ProductName = options.Title;

        Templates.Register(typeof(Launch).Assembly);
        Templates.Register(typeof(AppConfig).Assembly);
        Templates.Register(typeof(GameApp).Assembly);
    }
}
