using System.Reflection;

namespace Halvyn.Content.Code;

/// <summary>Texts written in the code, and the method that the last of them stands in.</summary>
public sealed record Mention(MethodBase Method, string[] Texts);
