/*
 * Appends each load, open and close, with the node's name, to a list that scenes registered
 * together share, so their order can be compared.
 */
using Halvyn.Casual.KWX;

namespace Halvyn.Game.Tests;

/// <summary>An empty screen that notes what is done to it.</summary>
internal sealed class ProbeScene(List<string> log) : SceneController
{
    public static void Register(List<string> log, params string[] names)
    {
        foreach (var name in names)
            Templates.Register(name, () => new ProbeScene(log));
    }

    public override void Load()
    {
        log.Add($"load {Node.Name}");
        // Reports the load as done within the same call.
        OnFinishLoad?.Invoke(this);
    }

    public override void Open() => log.Add($"open {Node.Name}");

    public override void Close() => log.Add($"close {Node.Name}");
}
