using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Advertisement;

/// <summary>The package's node on the stage, for a vendor that needs the pause notices. Today's vendors don't.</summary>
public sealed class AdvertisementBehaviour : PersistentSingletonBehaviour<AdvertisementBehaviour>;
