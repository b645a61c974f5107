using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>An area that has just opened.</summary>
public sealed class GameplayResultPopupModel(string areaId) : BaseUIModel
{
    public string AreaID => areaId;
}
