/*
 * Holds the service's replies to registration, login and score submission. Success is derived from
 * the payload, a checksum or token that is not empty or a status of 1, and not from the error
 * codes.
 */
namespace HalvynStudio.Gamification.Leaderboard.Data;

/// <summary>The reply to a registration.</summary>
public sealed class InitData
{
    public int app_error_code;
    public RegData reg_data = new();
    public string reg_checksum = "";

    public bool IsUserRegistered => !string.IsNullOrEmpty(reg_checksum);
}

public sealed class RegData
{
    public int reg_error_code;
    public int user_status;
}

public sealed class LoginData
{
    public int reg_error_code;
    public int user_login_status;
    public string access_token = "";

    public bool IsLoggedIn => !string.IsNullOrEmpty(access_token);
}

public sealed class SubmitData
{
    public string request_id = "";
    public int auth_error_code;
    public int status;

    public bool IsSuccess => status == 1;
}
