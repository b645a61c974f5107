/*
 * Keeps a running count of errors as saved progress, raised by ErrorManager before it tracks the
 * error.
 */
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Error;

/// <summary>How many exceptions this player has met.</summary>
public sealed class ErrorProgress : BaseProgress
{
    /// <summary>
    /// The attribute is what makes Json.NET include this private field.
    /// </summary>
    [JsonProperty]
    private int _errorCount;

    public override string KEYWORD => "_ErrorProgress_";

    public override bool SyncWithCloudSave => true;

    public int ErrorCount => _errorCount;

    public void AddCount()
    {
        _errorCount++;
        Save();
    }
}
