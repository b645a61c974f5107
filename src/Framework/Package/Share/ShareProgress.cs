using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Share;

/// <summary>How often this player has shared.</summary>
public sealed class ShareProgress : BaseProgress
{
    [JsonProperty]
    private int shareCount;

    public override string KEYWORD => "_ShareProgress_";

    public override bool SyncWithCloudSave => true;

    public int ShareCount => shareCount;

    public void AddCount()
    {
        shareCount++;
        Save();
    }
}
