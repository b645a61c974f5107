using Halvyn.Framework.Parser;

namespace Halvyn.Framework.UserData;

/// <summary>Base of the game's progress tree. A tree needs a parameterless constructor without side effects.</summary>
public class UserProgressData
{
    public virtual string Serialize() => JSONParser.ToJSON(this, false);

    /// <summary>A deep copy that is written as this tree is, and that later changes to this tree leave alone.</summary>
    public virtual UserProgressData Snapshot() => ContractCopy.Of(this);

    /// <summary>Fills the tree in place; members that the text lacks keep their values.</summary>
    public virtual void Deserialize(string str) => JSONParser.FromJSONOverwrite(str, this);

    /// <summary>Fills the tree from a cloud copy, which may carry only the records that go to the cloud.</summary>
    public virtual void DeserializeCloud(string str) => Deserialize(str);

    /// <summary>Tries the text on a blank tree first, so that a fault half-way through never leaves this one half-filled.</summary>
    internal void DeserializeWhole(string str, bool isCloudCopy = false)
    {
        var blank = Activator.CreateInstance(GetType(), nonPublic: true) as UserProgressData;
        if (isCloudCopy)
        {
            blank?.DeserializeCloud(str);
            DeserializeCloud(str);
        }
        else
        {
            blank?.Deserialize(str);
            Deserialize(str);
        }
    }
}
