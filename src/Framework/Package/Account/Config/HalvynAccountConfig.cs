/*
 * Adds nothing to the enabled flag, so there is nothing to refresh.
 */
namespace Halvyn.Framework.Account.Config;

public sealed class HalvynAccountConfig : BaseAccountConfig
{
    public override void Refresh() { }
}
