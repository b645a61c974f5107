namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>The pages of one tab, and the one it is open on.</summary>
public abstract class CollectionTabModel(CollectionGroupModel[] pages) : ChangeableBaseModel
{
    public CollectionGroupModel[] CollectionGroupModels { get; } = pages;

    /// <summary>The number of pages to turn through; 0 for a tab that never turns.</summary>
    public abstract int MaxPage { get; }

    public int CurrentPage { get; private set; }

    public void SetCurrentPage(int index)
    {
        CurrentPage = index;
        IsDirty = true;
    }
}
