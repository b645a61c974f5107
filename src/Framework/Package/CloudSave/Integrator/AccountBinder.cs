/*
 * Supplies the targets that need a login. The shared base asks the account package for
 * availability and account id on each call, and the sealed subclasses only fix the target, vendor
 * and name. Nothing is cached, so a path built before a change of account can differ from one
 * built after.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave.Integrator;

/// <summary>A target that belongs to an account, and is available from its login to its logout.</summary>
public abstract class AccountBinder(CloudSaveBind bindMode, Vendor vendor, string targetName) : CloudSaveBinder
{
    public override CloudSaveBind BindMode => bindMode;

    public override bool IsBindAvailable() => QDX.Account.HasLoggedIn(vendor);

    public override string GetBindTargetName() => targetName;

    public override string GetBindAccountID() => QDX.Account.GetAccountId(vendor);
}

public sealed class GooglePlayBinder() : AccountBinder(CloudSaveBind.BindToGooglePlay, Vendor.GooglePlay, "GooglePlay");

public sealed class FacebookBinder() : AccountBinder(CloudSaveBind.BindToFacebook, Vendor.Facebook, "Facebook");

public sealed class HalvynBinder() : AccountBinder(CloudSaveBind.BindToHalvyn, Vendor.Halvyn, "Halvyn");
