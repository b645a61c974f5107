namespace Halvyn.Content.Code;

/// <summary>Where a value in a method may come from.</summary>
internal abstract record Origin
{
    /// <summary>A text written in the code. The compiler has already put constants in place.</summary>
    public sealed record Literal(string Text) : Origin;

    /// <summary>One of the method's own parameters, not counting "this".</summary>
    public sealed record Parameter(int Index) : Origin;

    /// <summary>A field, or the result of a method.</summary>
    public sealed record Member(MemberKey Key) : Origin;
}
