/*
 * Checks how a drawing path is picked from the command line's option and the OpenGL renderer's
 * name, and what the choice then writes to the log. The cases of both path theories and of the log
 * theory go through Choose, which parses the options and hands the result to DrawingChoice.Of with
 * the renderer's name and a fixed failure text. The log theory also listens to the static Logger
 * while the choice logs itself.
 */
using Halvyn.Casual.KWX;

namespace Halvyn.Desktop.Tests;

/// <summary>OpenGL is used on a graphics card; one that runs on the processor is passed over unless asked for.</summary>
public sealed class DrawingChoiceTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Card = "Mesa Intel(R) UHD Graphics 620 (KBL GT2)";
    /// <summary>
    /// The expected paths are texts compared with Path.ToString(), and nameof keeps them in step
    /// when a member is renamed.
    /// </summary>
    private const string Software = nameof(DrawingPath.Software);
    private const string OpenGl = nameof(DrawingPath.OpenGl);

    /// <summary>
    /// The software names hold their telling word at the start, in the middle or within brackets,
    /// so matching a prefix is not enough. "LLVM" alone is no sign either: the AMD and SVGA3D names
    /// hold it and must still give OpenGL.
    /// </summary>
    [Theory]
    [InlineData(Llvmpipe, Software)]
    [InlineData("softpipe", Software)]
    [InlineData("Software Rasterizer", Software)]
    [InlineData("Google SwiftShader", Software)]
    [InlineData(
        "ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)",
        Software
    )]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", Software)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", Software)]
    [InlineData("GDI Generic", Software)]
    [InlineData("Apple Software Renderer", Software)]
    [InlineData(Card, OpenGl)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", OpenGl)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49, 6.1.0-18-amd64)", OpenGl)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", OpenGl)]
    [InlineData("virgl (NVIDIA GeForce GTX 1080)", OpenGl)]
    [InlineData("", OpenGl)]
    public void LeftToItselfTheWindowPassesOverOpenGlOnTheProcessor(string renderer, string path) =>
        Assert.Equal(path, Choose("", renderer).Path.ToString());

    /// <summary>
    /// Where there is a renderer, the option outweighs its name: --opengl keeps Llvmpipe and
    /// --software turns down Card. A null renderer leaves nothing to draw with, so even --opengl
    /// ends in software.
    /// </summary>
    [Theory]
    [InlineData("--opengl", Llvmpipe, OpenGl)]
    [InlineData("--opengl", Card, OpenGl)]
    [InlineData("--software", Card, Software)]
    [InlineData("--software", null, Software)]
    [InlineData("--opengl", null, Software)]
    [InlineData("", null, Software)]
    public void AnOptionDecidesWhereThereIsOpenGl(string options, string? renderer, string path) =>
        Assert.Equal(path, Choose(options, renderer).Path.ToString());

    [Fact]
    public void OnlySoftwareSparesTryingOpenGl()
    {
        Assert.False(DrawingChoice.TriesOpenGl(DrawingPath.Software));
        Assert.True(DrawingChoice.TriesOpenGl(DrawingPath.OpenGl));
        // With no path asked for, OpenGL has to be tried, as only then is there a renderer's name
        // to judge.
        Assert.True(DrawingChoice.TriesOpenGl(null));
    }

    [Theory]
    [InlineData("", Llvmpipe, "Drawing in software", Llvmpipe, "--opengl")]
    [InlineData("--opengl", Llvmpipe, "Drawing with OpenGL", Llvmpipe, "--opengl asks")]
    [InlineData("--software", Card, "Drawing in software", "--software asks", "")]
    [InlineData("", Card, "Drawing with OpenGL", Card, "")]
    [InlineData("", null, "Drawing in software", "no OpenGL", "no driver")]
    [InlineData("", "", "Drawing with OpenGL", "gives its renderer no name", "")]
    [InlineData("--opengl", "", "Drawing with OpenGL", "--opengl asks", "gives its renderer no name")]
    public void OneInfoLineSaysWhichPathAndWhy(string options, string? renderer, string path, string why, string more)
    {
        var choice = Choose(options, renderer);
        var lines = new List<LogEntry>();
        // The event is static, so entries of other code may arrive meanwhile, perhaps on other
        // threads: hence the filter on the message and the lock around the list.
        void Listen(LogEntry entry)
        {
            if (entry.Message.StartsWith("Drawing "))
                lock (lines)
                    lines.Add(entry);
        }

        Logger.Logged += Listen;
        try
        {
            choice.Log();
        }
        finally
        {
            // Taken off even when Log throws, or the static event would keep calling this listener
            // during later tests.
            Logger.Logged -= Listen;
        }

        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.StartsWith(path + ":", line.Message);
        Assert.Contains(why, line.Message);
        Assert.Contains(more, line.Message);
        // A space before a full stop would tell that a part of the sentence was left blank.
        Assert.DoesNotContain(" .", line.Message);
    }

    private static DrawingChoice Choose(string options, string? renderer)
    {
        var commandLine = CommandLine.Parse(
            options.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            new LaunchOptions { Edition = "local" }
        );
        return DrawingChoice.Of(commandLine.Drawing, renderer, "no driver");
    }
}
