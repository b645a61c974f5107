using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.GemConversion;

/// <summary>Turns gems into gold: those held, and those once spent that have not been paid back yet.</summary>
public sealed class GemConversionController(IElement parent) : BaseController
{
    private readonly GemConversionView _view = PrefabFactory.GetRequiredClone<GemConversionView>(
        PrefabFolders.GemConversion,
        GemConversionView.TemplateName,
        parent
    );

    private GemConversionModel _model = new(0);

    /// <summary>Gems are held, and the gold has room for at least one of them.</summary>
    public static bool CanConvert => Record.Gem > 0 && GemsOnOffer > 0;

    private static CurrencyProgress Record => Global.UserProgress.Currency;

    private static int GemsOnOffer => GemConversionModel.GemsThatFit(Record.GetUnconvertedGems(), Record.Gold);

    public void ShowGemConversionPopup()
    {
        _model = new GemConversionModel(GemsOnOffer);
        _view.Init(_model, ConvertGem);
        _view.Activate();
    }

    public void ConvertGem()
    {
        // The gold may have grown since the offer, and the gems shrunk: a stored progress may have been taken.
        var gems = GemConversionModel.GemsThatFit(Math.Min(_model.Gem, Record.GetUnconvertedGems()), Record.Gold);
        var gold = GemConversionModel.GoldFor(gems);
        var reward = new ShopRewardModel();
        reward.Set(CurrencyType.Gold, gold);
        Global.Currency.AddCurrency(CurrencyType.Gold, gold, CurrencySource.GemConversion);
        Header.Instance.ShowShopResultPopup(reward);

        // Gems spent earlier are paid back first, so that any the gold can't take stay in the balance.
        var held = Math.Clamp(gems - Record.GetUnconvertedSpentGems(), 0, Record.Gem);
        if (held > 0)
            Global.Currency.SpendCurrency(CurrencyType.Gem, held, CurrencySpendPurpose.GemConversion);
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);
        Record.AddConvertedGems(gems);
        _model.SetGem(0);
    }
}
