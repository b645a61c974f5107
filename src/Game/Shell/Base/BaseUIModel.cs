namespace Halvyn.Casual.KWX.Base;

/// <summary>A model that its view draws when it is bound.</summary>
public abstract class BaseUIModel : BaseModel, IBaseUIModel;
