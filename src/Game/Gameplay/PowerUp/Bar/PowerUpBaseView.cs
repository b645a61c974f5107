using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The button of a paid power-up. It wears its price, or a count while there is free stock.</summary>
public abstract class PowerUpBaseView : BaseUIView
{
    private const float IconSize = 104;
    private const float IconSwing = 0.5f;
    private const float BadgePopDelay = 1;
    private const float BadgePopDuration = 0.25f;
    private const float BadgePopScale = 1.5f;

    private readonly string _outAnimateName;
    private readonly Button _button;
    private readonly Box _costObject;
    private readonly Node _freeInfoObject;
    private readonly Label _freeText;
    private readonly Animator _animator;
    private Action? _onUseAction;
    private bool _hasFree;

    /// <param name="animation">What the names of the button's animations start with.</param>
    protected PowerUpBaseView(string name, string animation, string icon)
    {
        Icon = Kit.Icon(icon, IconSize);
        _button = Kit.RoundButton(Icon, Palette.Violet, OnButtonClickAction, PowerUpView.ButtonSize).Named(name);
        _button.With(
            _costObject = Kit.PriceTag().Named("Price").Anchored(Anchor.Bottom, 0, -6).Blocking(),
            _freeInfoObject = new Node("FreeStock")
                .Anchored(Anchor.TopRight, -6, -6)
                .With(Kit.Badge(color: Palette.Leaf))
        );
        _freeText = _freeInfoObject.Caption;
        _outAnimateName = animation + "_out";
        _animator = PowerUpAnimations.Create(animation, _button, () => Icon.PunchRotation(24, IconSwing));
        this.Stretched().With(_button).Having(_animator);
    }

    public bool IsActive { get; private set; }

    /// <summary>Runs after the power-up's own action, on every press.</summary>
    public Action? OnUseAdditionalAction { get; set; }

    protected Image Icon { get; }

    public virtual void Init(IBaseUIModel model, Action powerUpAction)
    {
        BaseModel = model;
        _onUseAction = powerUpAction;
        if (model is not PowerUpModel { PowerUpType: not PowerUpType.SHUFFLE } powerUp)
            return;

        CheckCost(delayShowFree: false);
        _costObject.Caption.Text = powerUp.Cost.ToString();
    }

    /// <summary>The button itself stays hidden until its entrance.</summary>
    public override void Activate()
    {
        base.Activate();
        EnableButton(false);
        IsActive = true;
    }

    public override void Deactivate()
    {
        IsActive = false;
        base.Deactivate();
    }

    /// <summary>Reads the free stock again. When delayed, <see cref="UpdateFreeInfo"/> is left to the caller.</summary>
    public void CheckCost(bool delayShowFree)
    {
        if (BaseModel is not PowerUpModel model)
            return;

        if (model.CanUseFree())
            _freeText.Text = model.FreeAmount.ToString();
        _hasFree = model.FreeAmount > 0;
        if (!delayShowFree)
            UpdateFreeInfo();
    }

    public void UpdateFreeInfo()
    {
        _costObject.SetActive(!_hasFree);
        _freeInfoObject.SetActive(_hasFree);
        if (_hasFree && BaseModel is PowerUpModel model && model.FreeAmountIncreased())
            _freeInfoObject
                .ScaleTo(BadgePopScale, BadgePopDuration)
                .Delayed(BadgePopDelay)
                .OnComplete(() => _freeInfoObject.Scaled(1));
    }

    /// <summary>Shows the button, with its entrance, or hides it.</summary>
    public void EnableButton(bool isEnable)
    {
        _button.SetActive(isEnable);
        _animator.IsEnabled = isEnable;
    }

    /// <summary>Makes the button invisible and unpressable for a level that doesn't allow it, or the reverse.</summary>
    public void SetActiveButton(bool isActive) => (Node.Alpha, Node.IgnoresInput) = (isActive ? 1 : 0, !isActive);

    public void DisableButtonWithDuration(float duration)
    {
        _button.IsEnabled = false;
        QDX.Scheduler.WaitForSeconds(duration, () => _button.IsEnabled = true);
    }

    public void PlayAnimator(string animationName) => _animator.Play(PowerUpAnimations.Prefix + animationName);

    public void OnAnimateIn(float delay) => QDX.Scheduler.WaitForSeconds(delay, () => EnableButton(true));

    public void OnAnimateOut(float delay)
    {
        _freeInfoObject.SetActive(false);
        QDX.Scheduler.WaitForSeconds(delay, () => PlayAnimator(_outAnimateName));
    }

    /// <summary>Takes a flying object from its pool and puts it at a screen position.</summary>
    protected static T Spawn<T>(string templateName, IElement layer, Vector2 position)
        where T : Component
    {
        var flyer = ObjectPool.Spawn<T>(templateName, layer);
        flyer.Node.WorldPosition = position;
        return flyer;
    }

    private void OnButtonClickAction()
    {
        _onUseAction?.Invoke();
        OnUseAdditionalAction?.Invoke();
    }
}
