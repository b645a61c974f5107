/*
 * Plays a burst of 44 glints and a flare at an anchor, then frees the view. The base class starts
 * and times the ring alone; the flare follows when the sub-emitter player sees the ring playing.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.VFX;

/// <summary>A ring of glints that opens round an area's marker.</summary>
public sealed class AreaCircleGeneralVFXView : ExplosionVFXView
{
    private static readonly ParticleStyle Ring = ParticleStyle.Sparkles with
    {
        Burst = 44,
        Speed = new(330, 370),
        Size = new(16, 30),
    };
    private static readonly ParticleStyle Flare = new()
    {
        Colors = [Color.White.WithAlpha(0.6f)],
        Burst = 1,
        Lifetime = 0.4f,
        Size = 80,
        EndScale = 2.2f,
    };

    public AreaCircleGeneralVFXView()
        : this(new ParticleEmitter(Ring), new ParticleEmitter(Flare)) { }

    /// <summary>
    /// Takes the emitters as parameters because the same ring must reach both the base, which plays
    /// it, and the node tree.
    /// </summary>
    private AreaCircleGeneralVFXView(ParticleEmitter ring, ParticleEmitter flare)
        : base(ring) => this.With(Scalable(flare, ring.Having(new VFXSubEmitterPlayer(ring, flare))));

    public override void Set(IVFXModel model)
    {
        if (model is not AreaCircleGeneralVFXModel circle)
            return;

        Activate();
        SetTransform(circle.From);
        SetExplosionParticles(true);
        QDX.Scheduler.WaitForSeconds(GetExplosionParticlesDuration(), FinishAndDeactivate, isRealtime: true);
    }
}
