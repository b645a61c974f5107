namespace Halvyn.Casual.KWX;

/// <summary>Marks a model that a view can be bound to.</summary>
public interface IBaseUIModel;
