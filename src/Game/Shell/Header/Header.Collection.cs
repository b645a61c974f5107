using Halvyn.Casual.KWX.Collection;

namespace Halvyn.Casual.KWX;

// The way into the sticker gallery.
public sealed partial class Header
{
    /// <summary>The tab that the gallery opens on.</summary>
    public CollectionTabType SelectedCollectionTab { get; private set; }

    public void OpenMapCollectionSticker() => OpenCollection(CollectionTabType.Map);

    public void OpenEventCollectionSticker() => OpenCollection(CollectionTabType.SpecialEvent);

    private void OpenCollection(CollectionTabType tab)
    {
        SelectedCollectionTab = tab;
        Global.State.MoveSceneAdditive(Constants.STICKER_SCENE);
    }
}
