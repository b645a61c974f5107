namespace Halvyn.Framework.Account.Integrator;

/// <summary>Holds the place of our own login service. No request to it ever ends.</summary>
public sealed class HalvynLoginAccountIntegrator : AccountIntegrator
{
    public override bool IsLoggedIn() => false;

    protected override void InitSDK() { }

    protected override void Login() { }

    protected override void Logout() { }

    protected override void FetchAccountProfile() { }

    protected override void FetchAccountPicture(int width, int height) { }
}
