namespace Halvyn.Casual.KWX.Base;

/// <summary>Base of the controllers that are plain objects rather than components.</summary>
public abstract class BaseController;
