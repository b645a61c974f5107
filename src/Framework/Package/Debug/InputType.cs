namespace Halvyn.Framework.Debug;

/// <summary>What a text input of the developer panel accepts.</summary>
public enum InputType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
}
