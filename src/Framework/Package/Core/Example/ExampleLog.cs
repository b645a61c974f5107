/*
 * Shows log entries as labels in a scrolling list. The Logged handler only queues an entry, since
 * it may run on any thread; OnUpdate then turns the queue into labels, so nodes are touched there
 * alone. The handler is attached only while the component is enabled, so lines logged at other
 * times don't appear.
 */
using System.Collections.Concurrent;

namespace Halvyn.Framework.Core.Example;

/// <summary>The latest lines of the log, since that is where most examples answer.</summary>
public sealed class ExampleLog : Component
{
    private const int LinesKept = 40;
    private const int LongestLine = 400;
    private const float LineWidth = 1000;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _arrived = [];
    /// <summary>
    /// Oldest first, in step with the list's content, so trimming takes the oldest label.
    /// </summary>
    private readonly Queue<Label> _lines = [];
    private readonly ScrollView _list = Kit.List(spacing: 10, padding: new(0, 24, 0, 72));

    public ExampleLog() => this.With(new Box(Palette.Navy).Stretched(), _list.Stretched());

    protected override void OnEnable() => Logger.Logged += _arrived.Enqueue;

    protected override void OnDisable() => Logger.Logged -= _arrived.Enqueue;

    protected override void OnUpdate()
    {
        // Without news the list is left alone, which also keeps the reader's scroll position.
        if (_arrived.IsEmpty)
            return;

        while (_arrived.TryDequeue(out var entry))
            _lines.Enqueue(CreateLine(entry).Under(_list.Content));
        while (_lines.Count > LinesKept)
            _lines.Dequeue().Node.Destroy();

        // Laid out before scrolling, so that the position applies to the new content height.
        Node.RebuildLayout();
        _list.NormalizedPosition = 1;
    }

    private static Label CreateLine(LogEntry entry)
    {
        // A message of 401 characters shows its first 400 and an ellipsis.
        var text = entry.Message.Length > LongestLine ? entry.Message[..LongestLine] + "…" : entry.Message;
        var line = Kit.Paragraph(text, LineWidth, TextStyles.LightNote with { Size = 30 }).Aligned(Anchor.Left);
        line.IsRich = false;
        line.Color = entry.Level == LogLevel.Info ? Palette.Cream : Palette.Coral;
        return line;
    }
}
