/*
 * Adds a manual test page for the news package, whose buttons seed, start, show and hide the news
 * and whose inspectors read the manager's state through lambdas.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.News.Example;

public sealed class NewsExample() : PackageExample("Example/News"), INewsHandler
{
    public void OnNewsDataReceived(NewsData? data) =>
        QDX.Log(
            "OnNewsDataReceived start here, it is primarily used when you want to disable autoshow feature in config"
        );

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, Init);
        Panel.AddButton("Show", TabName, QDX.News.Show);
        Panel.AddButton("Hide", TabName, QDX.News.Hide);
        Panel.AddInspector("State", TabName, () => QDX.News.State);
        Panel.AddInspector("Is Ready", TabName, () => QDX.News.IsReady);
    }

    private void Init()
    {
        // Seeding comes before Init, which sets off the fetch. A second press seeds again, but
        // Init then returns at once and the news in memory stay as they are.
        SampleNews.Seed();
        QDX.News.Init(this);
    }
}
