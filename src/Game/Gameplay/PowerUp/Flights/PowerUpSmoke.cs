using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>What a landing leaves on its tile. It returns itself to the pool when it has died away.</summary>
[Template(TemplateName)]
public sealed class PowerUpSmoke : Component
{
    public const string TemplateName = "Prefab_Smoke";

    private static readonly ParticleStyle Stars = ParticleStyle.Sparkles with
    {
        Colors = [Palette.Sun, Palette.Coral, Palette.Violet, Color.White],
        Burst = 22,
        Speed = new(500, 1100),
        Size = new(30, 62),
        Gravity = 500,
    };

    private static readonly ParticleStyle Glints = ParticleStyle.Sparkles with { Burst = 12, Speed = new(200, 520) };

    private readonly ParticleEmitter _smoke = new(ParticleStyle.Smoke);
    private readonly ParticleEmitter _sparks = new(Stars);

    public PowerUpSmoke() => this.With(_smoke, _sparks);

    /// <summary>A rocket's puff of smoke and coloured stars.</summary>
    public void Burst()
    {
        _smoke.Play();
        Play(Stars);
    }

    /// <summary>A hint's few sparkles.</summary>
    public void Glint() => Play(Glints);

    private void Play(ParticleStyle sparks)
    {
        _sparks.Style = sparks;
        _sparks.Play();
        this.After(_sparks.Lifetime, () => ObjectPool.Despawn(this));
    }
}
