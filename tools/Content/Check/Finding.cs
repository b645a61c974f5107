namespace Halvyn.Content.Check;

/// <summary>A rule that a file breaks.</summary>
public sealed record Finding(string File, string Rule, string Detail)
{
    public override string ToString() => $"{File}: [{Rule}] {Detail}";
}
