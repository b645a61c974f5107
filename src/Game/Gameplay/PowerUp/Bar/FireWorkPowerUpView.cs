/*
 * Sends one pooled rocket to each target and reports once when all have landed. AssignTransform
 * must come first, since each target is paired by index with a start point and a waypoint. Every
 * landing leaves a burst of smoke, returns its rocket to the pool and counts down a number shared
 * by the whole volley.
 */
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The firework button, which launches a rocket at each target.</summary>
public sealed class FireWorkPowerUpView : PowerUpBaseView
{
    private const string IconPrefix = "firework_button_icon_";
    private const float LaunchDelay = 0.2f;
    private const float FlightDuration = 0.5f;
    private const float GlowFade = 0.3f;
    private const float GlowHold = 1.2f;

    private readonly Node _vfx;
    private readonly AssetChanger _fireworksIconAc;
    /// <summary>
    /// Indexed by target, so both lists need at least as many points as a volley has targets.
    /// </summary>
    private IReadOnlyList<IElement> _fireWorkPaths = [];
    private IReadOnlyList<IElement> _startFireWorkPaths = [];
    private IElement _btnViewArea;
    private IElement _powerupObjParent;

    public FireWorkPowerUpView()
        : base("Firework", "fireworks", IconPrefix + "normal")
    {
        // The button stands in as the layer for rockets and smoke until AssignTransform names
        // others.
        _btnViewArea = _powerupObjParent = this;
        _fireworksIconAc = Icon.FromCatalogue(AssetTypes.UI, IconPrefix + "normal");
        _vfx = BuildGlow().Hidden().Under(this);
        // The base constructor has already added the button; index 0 puts the glow ahead of it
        // among the children.
        _vfx.SiblingIndex = 0;
    }

    /// <summary>The rocket for target i starts at the i-th start point and curves through the i-th waypoint.</summary>
    public void AssignTransform(
        IReadOnlyList<IElement> fireWorkPaths,
        IReadOnlyList<IElement> startFireWorkPaths,
        IElement viewArea,
        IElement powerObjParent
    )
    {
        (_fireWorkPaths, _startFireWorkPaths) = (fireWorkPaths, startFireWorkPaths);
        (_btnViewArea, _powerupObjParent) = (viewArea, powerObjParent);
    }

    public override void Activate()
    {
        base.Activate();
        SpawnVFX(false);
    }

    public void ChangeFireworkIcon(bool isSpecial) =>
        _fireworksIconAc.SetValue(IconPrefix + (isSpecial ? "upgrade" : "normal"));

    public void SpawnVFX(bool isActive) => _vfx.SetActive(isActive);

    /// <summary>Calls back once, when the last rocket has landed; at once if there is no target.</summary>
    public void SpawnFireWork(IReadOnlyList<IElement> targets, Action OnAnimationComplete)
    {
        // With three targets the count goes 3, 2, 1, 0, and the third landing calls back,
        // whichever rocket that is.
        var inFlight = targets.Count;
        if (inFlight == 0)
            OnAnimationComplete();
        for (var slot = 0; slot < targets.Count; slot++)
            Launch(slot, targets[slot].Node.WorldPosition, CountLanding);

        void CountLanding()
        {
            if (--inFlight == 0)
                OnAnimationComplete();
        }
    }

    /// <summary>
    /// The target is a position taken at launch, so a tile that moves during the flight isn't
    /// followed.
    /// </summary>
    private void Launch(int slot, Vector2 target, Action onLanded)
    {
        var start = _startFireWorkPaths[slot].Node.WorldPosition;
        var rocket = Spawn<PowerFireworkUtil>(PowerFireworkUtil.TemplateName, _powerupObjParent, start);
        rocket.RunFireWork(LaunchDelay, FlightDuration, _fireWorkPaths[slot].Node.WorldPosition, target, Land);

        void Land()
        {
            Spawn<PowerUpSmoke>(PowerUpSmoke.TemplateName, _btnViewArea, target).Burst();
            ObjectPool.Despawn(rocket);
            // The last landing runs the caller's completion here, before the icon goes back to
            // normal, so an upgraded icon set in that callback wouldn't last.
            onLanded();
            ChangeFireworkIcon(isSpecial: false);
        }
    }

    private static Node BuildGlow()
    {
        var glow = new Node("Glow").With(Kit.Icon("glow", 340).Tinted(Palette.Sun), Kit.Rays(380, Color.White));
        // Fading in takes 0.3, the hold 1.2 and fading out 0.3, which makes a flare of 1.8 in all.
        glow.Add(new Animator())
            .State(
                "flare",
                () => Tween.InOrder(glow.FadeTo(1, GlowFade).From(0), glow.FadeTo(0, GlowFade).Delayed(GlowHold))
            );
        return glow;
    }
}
