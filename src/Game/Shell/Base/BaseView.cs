namespace Halvyn.Casual.KWX.Base;

/// <summary>Base of the views that have no model and no back action.</summary>
public abstract class BaseView : Component;
