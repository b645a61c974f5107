/*
 * Builds a model for each flying currency, with its anchors resolved to nodes, and hands it to
 * SetVFX. Single coins and gems go through Fly, while stars use the factory methods of their own
 * model. A row is a routine started by FlyRow that calls Fly once per item, one Stagger apart, and
 * reports each start and arrival by index.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>Flies gold, gems and stars to their counters.</summary>
public sealed class CurrencyVFXController : BaseVFXController
{
    public void SetGold(VFXAnchor from, VFXAnchor to, Action? onFinish) =>
        Fly<GoldCurrencyVFXModel>(from, to, onFinish);

    /// <summary>Sends a row of coins. With a count of 0 nothing is called back.</summary>
    public void SetGold(
        VFXAnchor from,
        VFXAnchor to,
        int count,
        Action<int>? onStart,
        Action<int>? onReach,
        Action? onFinish
    ) => FlyRow<GoldCurrencyVFXModel>(from, to, count, onStart, onReach, onFinish);

    public void SetGem(VFXAnchor from, VFXAnchor to, Action? onFinish) => Fly<GemCurrencyVFXModel>(from, to, onFinish);

    /// <summary>Sends a row of gems. With a count of 0 nothing is called back.</summary>
    public void SetGem(
        VFXAnchor from,
        VFXAnchor to,
        int count,
        Action<int>? onStart,
        Action<int>? onReach,
        Action? onFinish
    ) => FlyRow<GemCurrencyVFXModel>(from, to, count, onStart, onReach, onFinish);

    public void SetStar(VFXAnchor from, VFXAnchor to, Action? onFinish) =>
        SetVFX(StarCurrencyVFXModel.CreateAsDirect(GetTransform(from), GetTransform(to), onFinish));

    public void SetShowcaseStar(VFXAnchor from, VFXAnchor to, Action? onShowcase, Action? onFinish) =>
        SetVFX(StarCurrencyVFXModel.CreateAsShowcase(GetTransform(from), GetTransform(to), onShowcase, onFinish));

    /// <summary>
    /// The new() constraint lets one method create either model; only the type argument tells gold
    /// from gems.
    /// </summary>
    private void Fly<TModel>(VFXAnchor from, VFXAnchor to, Action? onFinish)
        where TModel : MovingVFXModel, new() =>
        SetVFX(
            new TModel
            {
                From = GetTransform(from),
                To = GetTransform(to),
                OnFinish = onFinish,
            }
        );

    private void FlyRow<TModel>(
        VFXAnchor from,
        VFXAnchor to,
        int count,
        Action<int>? onStart,
        Action<int>? onReach,
        Action? onFinish
    )
        where TModel : MovingVFXModel, new()
    {
        Global.VFX.StartRoutine(Loop(count, Stagger, Send));

        void Send(int index)
        {
            onStart?.Invoke(index);
            // The lambda keeps this item's own index for its arrival. Anchors are looked up again
            // for each item, so a change to Objects during the row affects the items still to be
            // sent.
            Fly<TModel>(from, to, () => Arrive(index));
        }

        void Arrive(int index)
        {
            onReach?.Invoke(index);
            // The end of the row is tied to the item sent last, not to a tally of arrivals: with a
            // count of 3, onFinish follows onReach(2).
            if (index == count - 1)
                onFinish?.Invoke();
        }
    }
}
