/*
 * Allows the news prompt, which opens the news by itself, then reopens it from the menu button,
 * shows the framework's panel and looks for the button on the map.
 */
using Halvyn.Casual.KWX.News.View;
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

/// <summary>The sample news as the menu opens them, their button, and the framework's own panel.</summary>
public sealed class NewsShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.TravelTo(12);
        playthrough.AllowPrompts(news: true);
        playthrough.Play(game =>
        {
            game.WaitFor<NewsContentView>();
            game.Shot("news");
            game.Tap("Close");
            game.Shot("news-button");

            game.Tap("NewsButton");
            game.Wait(1);
            // The swipe to the left brings up the second news item, whose skip option is ticked
            // before the picture.
            game.Drag(new(850, 1000), new(250, 1000));
            game.Tap("SkipToday");
            game.Shot("news-second");
            game.Tap("Close");

            QDX.News.Show();
            game.Shot("news-framework-panel");
            game.Back();

            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            game.WaitFor("NewsButton");
            game.Shot("news-button-map");
        });
    }
}
