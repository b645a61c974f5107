namespace Halvyn.Casual.KWX.PowerUp.Model;

/// <summary>The power-ups; <see cref="LUV"/> is the hint. The numbers are stored in saves.</summary>
public enum PowerUpType
{
    LUV = 0,
    FIREWORK = 1,
    SHUFFLE = 2,
}
