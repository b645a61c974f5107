/*
 * Adds nothing to the enabled flag, so there is nothing to refresh.
 */
namespace Halvyn.Framework.Account.Config;

public sealed class GooglePlayAccountConfig : BaseAccountConfig
{
    public override void Refresh() { }
}
