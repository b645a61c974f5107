namespace Halvyn.Framework.News;

public interface INewsHandler
{
    /// <summary>Takes the whole feed, also the items that are not active or have no picture.</summary>
    void OnNewsDataReceived(NewsData? data);
}
