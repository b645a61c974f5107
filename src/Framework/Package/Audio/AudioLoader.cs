using Halvyn.Framework.Core;

namespace Halvyn.Framework.Audio;

public sealed class AudioLoader(params AudioProvider[] providers) : ProviderLoader<AudioProvider>(providers)
{
    // Loading waits for the start, so that whoever made the loader can still initialise the manager.
    protected override void OnWake() { }

    protected override void OnStart() => AutoLoad();

    protected override void Register(AudioProvider provider) => provider.Load();

    protected override void Unregister(AudioProvider provider) => provider.Unload();
}
