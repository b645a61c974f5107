using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Casual.KWX.Collection.View;

namespace Halvyn.Casual.KWX.Collection.Controller;

/// <summary>Opens and closes the large view of one sticker.</summary>
/// <param name="share">Shares stickers of a group.</param>
public sealed class CollectionFocusController(
    CollectionFocusView view,
    Action<string, IReadOnlyList<CollectionItemModel>> share
) : BaseController
{
    /// <summary>The sticker was tapped, which turns it over.</summary>
    public event Action<string>? OnStickerClickEvent;
    public event Action<bool>? OnFocusActive;

    public void Init()
    {
        view.Init(UnFocus, id => OnStickerClickEvent?.Invoke(id));
        view.UnFocus();
    }

    public void Focus(CollectionGroupModel group, CollectionItemModel item)
    {
        view.Focus(() => share(group.GroupID, [item]), item);
        OnFocusActive?.Invoke(true);
    }

    public void UnFocus()
    {
        view.UnFocus();
        OnFocusActive?.Invoke(false);
    }
}
