using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Share.View;

/// <summary>The text that goes with a shared card.</summary>
public abstract class ShareModel(string desc, string gameLink) : BaseUIModel
{
    public string Desc { get; } = desc;
    public string GameLink { get; } = gameLink;
}
