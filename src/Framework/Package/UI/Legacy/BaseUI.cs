namespace Halvyn.Framework.UI.Legacy;

/// <summary>Base of every screen of the legacy manager.</summary>
public abstract class BaseUI : Component
{
    public delegate void OnChangeState(BaseUI ui, bool state);

    public delegate void OnBlockInput(BaseUI ui, bool state);

    public event OnChangeState? OnStateChanged;

    public event OnBlockInput? OnInputBlocked;

    public abstract UIType GetUIType();

    public virtual void Show()
    {
        Node.IsActive = true;
        ChangeState(true);
    }

    public virtual void ShowAnimate()
    {
        BlockInput(true);
        Show();
        BlockInput(false);
    }

    public virtual void Hide()
    {
        Node.IsActive = false;
        ChangeState(false);
    }

    public virtual void HideAnimate()
    {
        BlockInput(true);
        Hide();
        BlockInput(false);
    }

    public virtual void OnBackButton() => HideAnimate();

    /// <summary>Whether the screen takes the back key while it is shown.</summary>
    public virtual bool ShouldAddToUIStack() => false;

    /// <summary>Whether what lies behind the screen is dimmed.</summary>
    public virtual bool ShouldUseCover() => false;

    protected void ChangeState(bool val) => OnStateChanged?.Invoke(this, val);

    protected void BlockInput(bool val) => OnInputBlocked?.Invoke(this, val);
}
