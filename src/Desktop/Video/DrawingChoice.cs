namespace Halvyn.Desktop;

internal enum DrawingPath
{
    OpenGl,
    Software,
}

/// <summary>Which way the window draws, and why: with OpenGL where it is done by a graphics card, else in software.</summary>
internal readonly record struct DrawingChoice(DrawingPath Path, string Reason)
{
    /// <summary>Some drivers answer with an empty name, which tells nothing of where they draw.</summary>
    private const string NoName = "the driver gives its renderer no name";

    /// <summary>
    /// What OpenGL renderers that run on the processor call themselves. Drawing through them costs several times what
    /// drawing straight into the window's pixels does, and they keep their textures in the game's memory.
    /// </summary>
    private static readonly string[] EmulatedRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "software renderer",
        "swiftshader",
        "gdi generic",
        "basic render driver",
    ];

    /// <summary>Only then is OpenGL tried, since its renderer is known only once it has a context.</summary>
    public static bool TriesOpenGl(DrawingPath? asked) => asked != DrawingPath.Software;

    /// <param name="asked">What the command line asks for, if anything.</param>
    /// <param name="renderer">OpenGL's name for its renderer; null where there is no OpenGL, for the reason given.</param>
    /// <param name="noOpenGl">Why there is no OpenGL.</param>
    public static DrawingChoice Of(DrawingPath? asked, string? renderer, string noOpenGl = "")
    {
        if (asked == DrawingPath.Software)
            return new(DrawingPath.Software, "--software asks for it");
        if (renderer == null)
            return new(
                DrawingPath.Software,
                noOpenGl == "" ? "there is no OpenGL" : $"there is no OpenGL ({noOpenGl})"
            );
        if (asked == DrawingPath.OpenGl)
            return new(DrawingPath.OpenGl, $"--opengl asks for it, {On(renderer)}");
        return IsEmulated(renderer)
            ? new(
                DrawingPath.Software,
                $"OpenGL here is {renderer}, which runs on the processor at several times the cost; --opengl uses it anyway"
            )
            : new(DrawingPath.OpenGl, renderer == "" ? NoName : $"its renderer is {renderer}");
    }

    private static string On(string renderer) => renderer == "" ? $"though {NoName}" : $"on {renderer}";

    public string Line => $"Drawing {(Path == DrawingPath.OpenGl ? "with OpenGL" : "in software")}: {Reason}.";

    public void Log() => Logger.Info(Line);

    private static bool IsEmulated(string renderer) =>
        EmulatedRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
