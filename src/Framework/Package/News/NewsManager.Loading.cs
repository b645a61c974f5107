using Halvyn.Framework.Core;

namespace Halvyn.Framework.News;

// From the header to the items with their pictures.
public sealed partial class NewsManager
{
    /// <summary>The pictures decoded in this run, downloaded or from the cache, by their path in the feed.</summary>
    private readonly Dictionary<string, Sprite> _downloadedTex = [];

    private readonly NewsPicture _pictures = new();

    /// <summary>The paths of the pictures that are fetched, in the order that they are.</summary>
    private List<string> _pictured = [];

    private void FetchHeader()
    {
        Log("Loading Data");
        ChangeState(NewsState.FetchingHeader);
        _storage.FetchHeader(OnHeader, () => Disable("Cannot get news from server"));
    }

    private void OnHeader(NewsData? header)
    {
        if (header is null)
            Disable("News data not found");
        else if (header.items.Count == 0)
            Disable("News data is Empty");
        else
        {
            _data = header;
            GeneralCoroutine.StartCoroutine(ProcessData());
        }
    }

    private void Disable(string reason)
    {
        ChangeState(NewsState.Empty);
        Log($"{reason}, disabling news package");
    }

    private IEnumerable<Wait> ProcessData()
    {
        var paths = ActiveFirst().Select(item => item.imagePath).Where(NewsStorage.IsImagePath).Distinct().ToList();
        if (paths.Count > NewsPicture.MaxPictures)
            Logger.Warning(
                $"The news feed names {paths.Count} pictures, and only the first {NewsPicture.MaxPictures} of them are shown."
            );
        _pictured = [.. paths.Take(NewsPicture.MaxPictures)];

        List<string> missing = [.. _pictured.Where(path => !_cache.IsImageExist(path))];
        if (missing.Count > 0)
        {
            ChangeState(NewsState.DownloadingImage);
            yield return Wait.For(DownloadAllImage(missing));
        }

        ChangeState(NewsState.ProcessingImage);
        yield return Wait.For(LoadAllImage());
        FinishProcessData();
    }

    private IEnumerable<Wait> DownloadAllImage(List<string> paths)
    {
        foreach (var path in paths)
        {
            var hasEnded = false;
            byte[]? bytes = null;
            _storage.DownloadImage(path, result => (hasEnded, bytes) = (true, result));
            yield return Wait.Until(() => hasEnded);
            ProcessImage(path, bytes);
        }
    }

    private void ProcessImage(string path, byte[]? bytes)
    {
        if (bytes is null || _pictures.Decode(bytes, path, out _) is not { } picture)
            return;

        _downloadedTex[path] = picture;
        _cache.SaveImage(path, picture);
    }

    private IEnumerable<Wait> LoadAllImage()
    {
        foreach (var item in ActiveFirst().Where(item => _pictured.Contains(item.imagePath)))
        {
            // Only the developer panel shows an inactive item, so nothing waits for its picture.
            if (!NewsFilter.IsNewsActive(item))
                _cache.LoadImage(item.imagePath, _pictures, item.SetImage);
            else if (_downloadedTex.TryGetValue(item.imagePath, out var picture))
            {
                ChangeState(NewsState.LoadFromTemp);
                item.SetImage(picture);
            }
            else if (_cache.IsImageExist(item.imagePath))
            {
                ChangeState(NewsState.LoadingCache);
                yield return Wait.For(_cache.LoadImage(item.imagePath, _pictures, Keep(item)));
            }
        }
    }

    // The active items come first, so that what room there is for pictures goes to them.
    private IEnumerable<NewsItemData> ActiveFirst() => _data.items.OrderBy(item => !NewsFilter.IsNewsActive(item));

    // Items that share a picture share it decoded, too.
    private Action<Sprite> Keep(NewsItemData item) =>
        picture =>
        {
            _downloadedTex.TryAdd(item.imagePath, picture);
            item.SetImage(picture);
        };

    private void FinishProcessData()
    {
        ChangeState(NewsState.Ready);
        _cache.ClearUnusedImage(_data);
        AutoShowPopup();
        _handler?.OnNewsDataReceived(_data);
    }
}
