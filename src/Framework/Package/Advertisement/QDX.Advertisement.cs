/*
 * Lets game code reach the shared advert manager through QDX.
 */
using Halvyn.Framework.Advertisement;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static AdvertisementManager Advertisement => AdvertisementManager.Instance;
}
