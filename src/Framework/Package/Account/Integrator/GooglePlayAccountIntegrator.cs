namespace Halvyn.Framework.Account.Integrator;

/// <summary>Holds the place of a real login for this vendor. Nothing creates it.</summary>
public sealed class GooglePlayAccountIntegrator : AccountIntegrator
{
    public override bool IsLoggedIn() => false;

    protected override void InitSDK() { }

    protected override void Login() { }

    protected override void Logout() { }

    protected override void FetchAccountProfile() { }

    protected override void FetchAccountPicture(int width, int height) { }
}
