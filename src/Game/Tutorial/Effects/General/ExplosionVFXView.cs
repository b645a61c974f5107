namespace Halvyn.Casual.KWX.VFX;

/// <summary>Base of the effects that are one burst of particles.</summary>
public abstract class ExplosionVFXView(ParticleEmitter? explosion) : StaticVFXView
{
    protected float GetExplosionParticlesDuration() => explosion?.Lifetime ?? 0;

    protected void SetExplosionParticles(bool value)
    {
        if (value)
            explosion?.Play();
        else
            explosion?.Stop();
    }
}
