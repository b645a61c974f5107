namespace Halvyn.Services;

/// <summary>What the stand-ins know about this run. The executable fills it in before the game starts.</summary>
public static class Launch
{
    /// <summary>The simulated phone has no network.</summary>
    public static bool Offline { get; set; }

    /// <summary>The edition's language as a two-letter code, "id" or "en". The stand-ins speak it.</summary>
    public static string Language { get; set; } = "id";

    public static string ProductName { get; set; } = "Tovera";

    /// <summary>The id under which the store knows this edition.</summary>
    public static string PackageId => $"com.halvyn.{ProductName.ToLowerInvariant()}";

    /// <summary>Picks a stand-in's own text in the edition's language.</summary>
    public static string Text(string english, string indonesian) => Language == "id" ? indonesian : english;
}
