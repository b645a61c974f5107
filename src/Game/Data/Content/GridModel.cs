using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>One cell of a plain letter board.</summary>
public sealed class GridModel : BaseModel
{
    public Point Position = Point.ZERO;
    public int Number;
    public string Letter = "";
    public bool Revealed;
}
