namespace Halvyn.Framework.Account;

/// <summary>What is remembered of one vendor between runs.</summary>
public sealed class AccountCache
{
    public bool isLoggedIn;
    public string accountID = "";
}
