namespace Halvyn.Services.Device;

/// <summary>A short notice over everything else, which takes no input and goes by itself.</summary>
public static class Toast
{
    public static event Action<string>? Shown;

    public static void Show(string text)
    {
        Kit.Toast(text);
        Shown?.Invoke(text);
    }
}
