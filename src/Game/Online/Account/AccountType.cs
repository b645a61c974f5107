namespace Halvyn.Casual.KWX.Account.Model;

/// <summary>The service an account belongs to. The numbers are stored in saves.</summary>
public enum AccountType
{
    FACEBOOK = 0,
    GOOGLE = 1,
    HALVYN = 2,
}
