/*
 * Puts all the event stickers on one page, so this tab has nothing to turn.
 */
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

public sealed class CollectionEventTabModel(IEnumerable<string> eventIDs, CollectionProgress collection)
    : CollectionTabModel([new CollectionEventModel(eventIDs, collection)])
{
    public override int MaxPage => 0;
}
