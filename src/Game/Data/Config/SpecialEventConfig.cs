namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A row of the "SpecialEventConfig" table.</summary>
public sealed class SpecialEventConfig : BaseConfig, ICheckedContent
{
    private const int MostLevels = 1000;

    public string EventId = "";
    public string Title = "";
    public string Description = "";

    /// <summary>The number of levels.</summary>
    public int Count;

    /// <summary>Seconds between two levels.</summary>
    public float DelayEachTask;

    /// <summary>The first day, as "dd/MM/yyyy".</summary>
    public string ActiveDate = "";

    /// <summary>The last day, as "dd/MM/yyyy".</summary>
    public string EndDate = "";

    /// <summary>The quest pack's id; empty for the default pack.</summary>
    public string Quests = "";

    /// <summary>0 switches the event off.</summary>
    public int Status;

    public string? FindFault() =>
        Count is >= 0 and <= MostLevels && float.IsFinite(DelayEachTask) && DelayEachTask >= 0
            ? null
            : $"the event \"{EventId}\" has an impossible number of levels or wait between them.";
}
