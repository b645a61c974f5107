namespace Halvyn.Casual.KWX.VFX;

/// <summary>One piece of a currency on its way to a counter.</summary>
public abstract class CurrencyVFXView<TModel> : MovingVFXView
    where TModel : MovingVFXModel
{
    /// <summary>Purchases are paid out from pop-ups, which lie above the other effects.</summary>
    private const int Order = CanvasOrder.Header + 50;

    protected CurrencyVFXView(string art, Color glint)
        : base(ParticleStyle.Trail with { Colors = [glint, glint.Lighter(0.5f), Color.White] })
    {
        this.Having(new Canvas(Order));
        Item.With(Scalable(Kit.Icon("glow", 190).Tinted(glint.WithAlpha(0.55f))), Kit.Icon(art).Stretched());
    }

    public override void Set(IVFXModel model)
    {
        if (model is not TModel flight)
            return;

        SetTransform(flight.From);
        FlyWithFadeInEndPunch(Placement.Of(flight.To), flight.OnFinish);
    }
}

public sealed class GoldCurrencyVFXView() : CurrencyVFXView<GoldCurrencyVFXModel>("gold", Palette.Sun);

public sealed class GemCurrencyVFXView() : CurrencyVFXView<GemCurrencyVFXModel>("gem", Palette.Sea);
