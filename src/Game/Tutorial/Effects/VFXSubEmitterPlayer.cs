/*
 * Watches the main emitter on each update and passes its starts and stops on to the others, so
 * callers need only play the main one.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>Starts and stops further emitters together with a main one.</summary>
public sealed class VFXSubEmitterPlayer(ParticleEmitter main, params ParticleEmitter[] subEmitters) : Component
{
    private bool _isPlaying;

    /// <summary>
    /// Forgets the state, so that a main emitter found playing after re-enabling counts as a new
    /// start.
    /// </summary>
    protected override void OnDisable() => _isPlaying = false;

    protected override void OnUpdate()
    {
        if (main.IsPlaying == _isPlaying)
            return;

        _isPlaying = main.IsPlaying;
        foreach (var emitter in subEmitters)
        {
            if (_isPlaying)
                Play(emitter);
            else
                emitter.Stop();
        }
    }

    private static void Play(ParticleEmitter emitter)
    {
        if (!emitter.Loops)
            emitter.SetActive(true);
        emitter.Play();
    }
}
