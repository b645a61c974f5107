/*
 * Carries the requests for flashes and area rings to their views. A flash is built through
 * factories that pair each movement with the ends it needs; ends left null are ones the view
 * replaces with fixed points on the screen.
 */
namespace Halvyn.Casual.KWX.VFX;

public enum GeneralVFXSpecialMovement
{
    Direct = 0,
    ToCenter = 1,
    ToUpperCenter = 2,
    UpperCenterToCenter = 3,
}

public sealed class WhiteFlashGeneralVFXModel : MovingVFXModel
{
    /// <summary>
    /// Settable only in this class, so a model made without the factories keeps the zero value,
    /// Direct.
    /// </summary>
    public GeneralVFXSpecialMovement SpecialMovement { get; private init; }

    public static WhiteFlashGeneralVFXModel CreateAsDirect(Node? from, Node? to, Action? onFinish) =>
        Create(GeneralVFXSpecialMovement.Direct, from, to, onFinish);

    public static WhiteFlashGeneralVFXModel CreateAsToCenter(Node? from, Action? onFinish) =>
        Create(GeneralVFXSpecialMovement.ToCenter, from, null, onFinish);

    public static WhiteFlashGeneralVFXModel CreateAsToUpperCenter(Node? from, Action? onFinish) =>
        Create(GeneralVFXSpecialMovement.ToUpperCenter, from, null, onFinish);

    public static WhiteFlashGeneralVFXModel CreateAsUpperCenterToCenter(Action? onFinish) =>
        Create(GeneralVFXSpecialMovement.UpperCenterToCenter, null, null, onFinish);

    private static WhiteFlashGeneralVFXModel Create(
        GeneralVFXSpecialMovement movement,
        Node? from,
        Node? to,
        Action? onFinish
    ) =>
        new()
        {
            SpecialMovement = movement,
            From = from,
            To = to,
            OnFinish = onFinish,
        };
}

/// <summary>
/// Adds nothing to the base, but needs its own class because the view is looked up by model type.
/// </summary>
public sealed class AreaCircleGeneralVFXModel : VFXModel;
