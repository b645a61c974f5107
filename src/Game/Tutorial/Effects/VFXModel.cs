using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.VFX;

/// <summary>A request for an effect. Its exact class decides which view plays it.</summary>
public interface IVFXModel;

public abstract class VFXModel : BaseUIModel, IVFXModel
{
    public Node? From { get; init; }
}

public abstract class MovingVFXModel : VFXModel
{
    public Node? To { get; init; }

    /// <summary>Runs on arrival.</summary>
    public Action? OnFinish { get; init; }
}
