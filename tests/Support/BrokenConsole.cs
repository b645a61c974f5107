using System.IO.Pipes;
using System.Text;
using Halvyn.Engine;

namespace Halvyn.Support;

/// <summary>While it lives, stdout and every line of every level on stderr go where they can't be taken.</summary>
public sealed class BrokenConsole : IDisposable
{
    private readonly TextWriter _stdout = Console.Out;
    private readonly TextWriter _stderr = Console.Error;
    private readonly LogLevel _level = Logger.ConsoleLevel;
    private readonly IDisposable? _pipe;

    public BrokenConsole(string how)
    {
        TextWriter broken;
        if (how == "closed pipe")
        {
            // A real pipe whose reading end is gone, as when the program that read stderr has ended.
            var server = new AnonymousPipeServerStream(PipeDirection.Out);
            new AnonymousPipeClientStream(PipeDirection.In, server.ClientSafePipeHandle).Dispose();
            server.DisposeLocalCopyOfClientHandle();
            broken = new StreamWriter(server) { AutoFlush = true };
            _pipe = broken;
        }
        else
            broken = new FullDisk();

        Console.SetOut(broken);
        Console.SetError(broken);
        Logger.ConsoleLevel = LogLevel.Info;
    }

    public void Dispose()
    {
        Console.SetOut(_stdout);
        Console.SetError(_stderr);
        Logger.ConsoleLevel = _level;
        try
        {
            _pipe?.Dispose();
        }
        catch (IOException)
        {
            // Its last flush meets the closed pipe too.
        }
    }

    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void Write(string? value) => throw new IOException("No space left on device");

        public override void Write(char[] buffer, int index, int count) =>
            throw new IOException("No space left on device");
    }
}
