using System.Security.Cryptography;
using System.Text;
using Halvyn.Casual.KWX.News.Model;
using Halvyn.Casual.KWX.News.View;
using Halvyn.Framework.Core;
using Halvyn.Framework.News;
using Halvyn.Services.Storage;

namespace Halvyn.Casual.KWX.News.Controller;

/// <summary>Turns the framework's feed into the pages of the news pop-up.</summary>
public sealed class NewsController : INewsHandler
{
    // Far more than a feed has; each item is a page, and its id stays in the save.
    private const int MaxPages = 64;
    private const int MaxIdTextLength = 256;

    private readonly NewsManager _news = QDX.News;
    private List<NewsModel> _newsModels = [];
    private NewsPopupView? _newsPopUp;
    private bool _isInitialized;

    public delegate void OnNewsEvent();

    /// <summary>Raised only when there is something to show.</summary>
    public static event OnNewsEvent? OnNewsDataReceivedEvent;

    public bool IsNewsReady { get; private set; }

    public void InitNews(IElement? newsParent)
    {
        if (newsParent == null)
            return;

        InitSystem();
        _newsPopUp ??= PrefabFactory.GetRequiredClone<NewsPopupView>(
            PrefabFolders.News,
            NewsPopupView.TemplateName,
            newsParent
        );
        _newsPopUp.Node.BringToFront();
        _newsPopUp.Deactivate();
    }

    public void ShowNews()
    {
        if (IsNewsReady)
            _newsPopUp?.Activate();
    }

    public void HideNews()
    {
        if (IsNewsReady)
            _newsPopUp?.Deactivate();
    }

    /// <summary>Asks about every item, because asking is what lets the record mark one as seen later.</summary>
    public bool HasNewNews() => _newsModels.FindAll(news => !Global.UserProgress.News.IsAlreadySeen(news.Id)).Count > 0;

    public void OnNewsDataReceived(NewsData? data)
    {
        _newsModels = [.. data?.items.Where(IsShowable).Select(ToModel).DistinctBy(news => news.Id) ?? []];
        if (_newsModels.Count > MaxPages)
        {
            Logger.Warning($"The news feed has {_newsModels.Count} items to show, and only the first {MaxPages} are.");
            _newsModels.RemoveRange(MaxPages, _newsModels.Count - MaxPages);
        }
        IsNewsReady = _newsModels.Count > 0;
        if (!IsNewsReady)
            return;

        _newsPopUp?.Init(_newsModels);
        if (Global.UserProgress.News is { FirstTimeNewsShow: false } record)
        {
            record.SetNewsActiveStatus(true);
            record.MarkFirstTimeNews();
        }
        OnNewsDataReceivedEvent?.Invoke();
    }

    /// <summary>
    /// The record of seen news keeps every id, so one made of a long text is cut short, with a hash of the whole to
    /// tell it apart: else a feed of long texts would grow the save past what it can be loaded at.
    /// </summary>
    private static string IdOf(string description)
    {
        if (description.Length <= MaxIdTextLength)
            return $"event-{description}";

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(description)));
        return $"event-{description[..MaxIdTextLength]}-{hash[..16]}";
    }

    private static bool IsShowable(NewsItemData item) => item.image != null && NewsFilter.IsNewsActive(item);

    private static NewsModel ToModel(NewsItemData item) =>
        new()
        {
            Id = IdOf(item.description),
            Title = "Event Notice",
            Desc = item.description,
            ImageData = item.image,
            UrlLink = item.url,
        };

    private void InitSystem()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        SampleNews.Seed();
        _news.Init(this);
        _news.OnStateChanged += OnNewsStateChange;
    }

    private void OnNewsStateChange(NewsState state) => IsNewsReady = state == NewsState.Ready;
}
