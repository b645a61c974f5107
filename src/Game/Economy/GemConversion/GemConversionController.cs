using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;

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

    public void ShowGemConversionPopup()
    {
        _model = new GemConversionModel(Global.UserProgress.Currency.GetUnconvertedGems());
        _view.Init(_model, ConvertGem);
        _view.Activate();
    }

    public void ConvertGem()
    {
        var reward = new ShopRewardModel();
        reward.Set(CurrencyType.Gold, _model.GoldAddition);
        Global.Currency.AddCurrency(CurrencyType.Gold, _model.GoldAddition, CurrencySource.GemConversion);
        Header.Instance.ShowShopResultPopup(reward);

        Global.Currency.EmptyCurrency(CurrencyType.Gem, CurrencySpendPurpose.GemConversion);
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);
        Global.UserProgress.Currency.AddConvertedGems(_model.Gem);
        _model.SetGem(0);
    }
}
