namespace Halvyn.Casual.KWX.Base;

/// <summary>A model that its view draws again whenever it is marked dirty.</summary>
public abstract class ChangeableBaseUIModel : ChangeableBaseModel, IBaseUIModel;
