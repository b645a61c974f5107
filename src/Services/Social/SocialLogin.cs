/*
 * Keeps the login state as a flag backed by a session file. LogIn shows a LoginSheet, whose answer
 * goes through Conclude; acceptance reaches SetSession, which LogOut also uses to change flag and
 * file. Without a network, LogIn posts an empty reply instead.
 */
using Halvyn.Services.Device;

namespace Halvyn.Services.Social;

/// <summary>Stands in for the social network's login. The session is a file, so it outlasts a restart.</summary>
public static class SocialLogin
{
    /// <summary>
    /// Null until first read or set; from then on the file is no longer consulted.
    /// </summary>
    private static bool? _isLoggedIn;

    /// <summary>Who the sheet offers to continue as.</summary>
    public static SocialProfile Profile
    {
        get => field ?? SocialProfile.Local;
        set;
    }

    public static bool IsLoggedIn => _isLoggedIn ??= File.Exists(SessionFile);

    private static string SessionFile => ServiceFiles.PathOf("social-session");

    public static void LogIn(IReadOnlyList<string> permissions, Action<SocialReply> onReply)
    {
        if (Network.IsConnected)
            new LoginSheet(Profile, isAccepted => onReply(Conclude(isAccepted, permissions))).Node.Persist();
        else
            Stage.Current.Post(() => onReply(new SocialReply()));
    }

    public static void LogOut() => SetSession(isOpen: false);

    private static SocialReply Conclude(bool isAccepted, IReadOnlyList<string> permissions)
    {
        if (!isAccepted)
            return new SocialReply { IsCancelled = true };

        SetSession(isOpen: true);
        return new SocialReply
        {
            UserId = Profile.Id,
            Values = new() { ["user_id"] = Profile.Id, ["permissions"] = string.Join(',', permissions) },
        };
    }

    private static void SetSession(bool isOpen)
    {
        // Set before the file is touched, so a login holds for this run even when the write fails.
        _isLoggedIn = isOpen;
        try
        {
            // IsLoggedIn goes by the file's presence, not by the id in it.
            if (isOpen)
                AtomicFile.WriteText(SessionFile, Profile.Id);
            else if (File.Exists(SessionFile))
                File.Delete(SessionFile);
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Warning($"The session can't be kept in {SessionFile}: {fault.Message}");
        }
    }
}
