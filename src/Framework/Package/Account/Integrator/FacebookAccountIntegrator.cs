using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Facebook;
using Halvyn.Services.Social;

namespace Halvyn.Framework.Account.Integrator;

/// <summary>The social network's login.</summary>
public sealed class FacebookAccountIntegrator : AccountIntegrator
{
    private const string ProfileRequest = "/me/?fields=id,name,first_name,last_name,email,gender,picture";

    private static readonly string[] DEFAULT_PERMISSION = ["public_profile", "email"];

    private static FacebookIntegrator Sdk => FacebookIntegrator.Instance;

    public override bool IsLoggedIn() => Sdk.IsReady && SocialLogin.IsLoggedIn;

    protected override void InitSDK() => Sdk.Init();

    protected override void Login() =>
        CallWhenReady(() =>
            SocialLogin.LogIn([.. DEFAULT_PERMISSION.Union(_config.facebookAccount.loginPermissions)], OnLoginReply)
        );

    protected override void Logout() =>
        CallWhenReady(() =>
        {
            SocialLogin.LogOut();
            FinishLogout();
        });

    protected override void FetchAccountProfile() => SocialQuery.Get(ProfileRequest, OnProfileReply);

    protected override void FetchAccountPicture(int width, int height) =>
        SocialQuery.Get($"/{_progress.GetAccountId(_vendor)}/picture?width={width}&height={height}", OnPictureReply);

    private static void CallWhenReady(Action action)
    {
        Sdk.Init();
        if (Sdk.IsReady)
            action();
        else
            GeneralCoroutine.WaitUntilReady(() => Sdk.IsReady, action);
    }

    private static void LogReply(SocialReply reply) => Log($"FB Result Raw : {reply.RawText}");

    private void OnLoginReply(SocialReply reply)
    {
        if (IsLoggedIn() && reply.UserId is { } userId)
            FinishLogin(true, userId, reply.Values);
        else
            FinishLogin(false, "");
    }

    private void OnProfileReply(SocialReply reply)
    {
        LogReply(reply);
        if (reply is not { IsCancelled: false, Values: { } values })
        {
            FinishGettingProfile(false, new AccountProfile());
            return;
        }

        FinishGettingProfile(
            true,
            new AccountProfile(
                Text("id"),
                Text("name"),
                Text("first_name"),
                Text("last_name"),
                Gender: Text("gender"),
                Email: Text("email")
            )
        );

        string Text(string key) => $"{values.GetValueOrDefault(key)}";
    }

    private void OnPictureReply(SocialReply reply)
    {
        LogReply(reply);
        var picture = reply.IsCancelled ? null : reply.Picture;
        FinishGettingPicture(picture is not null, picture);
    }
}
