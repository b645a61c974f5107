/*
 * Remembers, for each vendor, whether the player is logged in and under which account id. The
 * integrators write through SetData and ClearData, and the manager reads. A vendor without an
 * entry here reads as logged out with an empty id.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Account;

public sealed class AccountProgress : BaseProgress
{
    /// <summary>
    /// The attribute covers all three fields and makes Json.NET include them although they are
    /// private. A null in the saved data is ignored, so the new object stays in place. The field
    /// names are the saved keys, so renaming one loses what was stored under it.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly AccountCache halvyn = new(),
        facebook = new(),
        googlePlay = new();

    public override string KEYWORD => "_Account_Progress_";

    public override bool SyncWithCloudSave => false;

    public void SetData(Vendor vendor, string accountID) => Store(vendor, true, accountID);

    public void ClearData(Vendor vendor) => Store(vendor, false, "");

    public bool IsLoggedIn(Vendor vendor) => GetStatus(vendor)?.isLoggedIn ?? false;

    public string GetAccountId(Vendor vendor) => GetStatus(vendor)?.accountID ?? "";

    public AccountCache? GetStatus(Vendor vendor) =>
        vendor switch
        {
            Vendor.Halvyn => halvyn,
            Vendor.Facebook => facebook,
            Vendor.GooglePlay => googlePlay,
            _ => null,
        };

    private void Store(Vendor vendor, bool isLoggedIn, string accountID)
    {
        // Both values change together, so a logged-out vendor keeps no old id.
        if (GetStatus(vendor) is { } status)
            (status.isLoggedIn, status.accountID) = (isLoggedIn, accountID);
        Save();
    }
}
