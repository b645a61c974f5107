namespace Halvyn.Casual.KWX;

/// <summary>
/// A view that draws a model. To bind one, set <see cref="BaseModel"/>, which draws it once; then call
/// <see cref="Initiated"/> to have it drawn again whenever it is marked dirty.
/// </summary>
public abstract class BaseUIView : Component
{
    /// <summary>Runs after the view is shown.</summary>
    protected Action? _onActiveAction;

    /// <summary>Runs before the view is hidden.</summary>
    protected Action? _onDeactiveAction;

    /// <summary>The presses of the back key that this view's back action needs.</summary>
    protected int _pressLimit = 1;

    private ViewType _type = ViewType.SCENE;
    private string _key = "";
    private bool _initBackBtn;

    public IBaseUIModel? BaseModel
    {
        get;
        set
        {
            if (field != value && field is ChangeableBaseModel previous)
                previous.OnDirty -= Invalidate;
            field = value;
            Invalidate();
        }
    }

    /// <summary>Starts following the bound model's changes.</summary>
    public void Initiated()
    {
        if (BaseModel is not ChangeableBaseModel model)
            return;

        // Binding the same model twice must not draw it twice, nor leave a hook behind when it is replaced.
        model.OnDirty -= Invalidate;
        model.OnDirty += Invalidate;
    }

    public virtual void Activate()
    {
        Node.IsActive = true;
        _onActiveAction?.Invoke();
    }

    /// <remarks>
    /// What the view held back runs once it is wholly hidden, not from within its hiding: a pop-up that it let in may
    /// be this very view again, which has to be shown afresh.
    /// </remarks>
    public virtual void Deactivate() =>
        Global.TriggerQueue.HandOver(() =>
        {
            UnRegisterBackButtonAction();
            _onDeactiveAction?.Invoke();
            Node.IsActive = false;
        });

    /// <summary>
    /// Closes the view and runs what comes next as one hand-over, so that no queued pop-up opens in between, and the
    /// queue runs afterwards even if the next step fails.
    /// </summary>
    public void CloseThen(Action? next) =>
        Global.TriggerQueue.HandOver(() =>
        {
            Deactivate();
            next?.Invoke();
        });

    /// <summary>An override draws the model and then calls this, which marks the model clean.</summary>
    public virtual void Invalidate()
    {
        if (BaseModel is ChangeableBaseModel model)
            model.IsDirty = false;
    }

    /// <summary>Puts an action on the back stack until the view is deactivated.</summary>
    public void RegisterBackButtonAction(ViewType viewType, string key, Action backBtnAct)
    {
        _type = viewType;
        _key = key;
        _initBackBtn = true;
        if (Header.Exists)
            Header.Instance.RegisterBackButtonAction(viewType, key, backBtnAct, _pressLimit, isDeactive: false);
    }

    public void UnRegisterBackButtonAction() => UnRegisterBackButtonAction(_type, _key);

    public void UnRegisterBackButtonAction(ViewType viewType, string key)
    {
        if (_initBackBtn && Header.Exists)
            Header.Instance.UnRegisterBackButtonAction(viewType, key);
    }

    /// <summary>One-time set-up, when the view first becomes active.</summary>
    protected virtual void PostAwake() { }

    protected sealed override void OnWake() => PostAwake();
}
