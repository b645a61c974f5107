namespace Halvyn.Casual.KWX;

// A publisher replaces these placeholder addresses before shipping.
public static partial class Constants
{
    /// <summary>The game's store page.</summary>
    public const string GAME_LINK = "https://store.example.com/halvyn/kwx";

    /// <summary>The maker's social-media page.</summary>
    public const string IG_LINK = "https://social.example.com/halvyn";

    public const string SHARE_LINK = ShareHost + "/shareSticker";
    public const string ASK_LINK = ShareHost + "/askFriend";

    private const string ShareHost = "https://link.example.com";
}
