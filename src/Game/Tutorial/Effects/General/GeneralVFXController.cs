/*
 * Resolves anchors to nodes and wraps each request in a model, whose class and SpecialMovement
 * tell the views what to play. The methods return nothing; a flash reports back through onFinish.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>Flashes and bursts, which larger effects are made of.</summary>
public sealed class GeneralVFXController : BaseVFXController
{
    public void SetFlash(VFXAnchor from, VFXAnchor to, Action? onFinish) =>
        SetVFX(WhiteFlashGeneralVFXModel.CreateAsDirect(GetTransform(from), GetTransform(to), onFinish));

    public void SetToCenterFlash(VFXAnchor from, Action? onFinish) =>
        SetVFX(WhiteFlashGeneralVFXModel.CreateAsToCenter(GetTransform(from), onFinish));

    public void SetToUpperCenterFlash(VFXAnchor from, Action? onFinish) =>
        SetVFX(WhiteFlashGeneralVFXModel.CreateAsToUpperCenter(GetTransform(from), onFinish));

    public void SetUpperToCenterFlash(Action? onFinish) =>
        SetVFX(WhiteFlashGeneralVFXModel.CreateAsUpperCenterToCenter(onFinish));

    /// <summary>
    /// Takes no callback, so the caller is not told when the ring has ended.
    /// </summary>
    public void SetAreaCircle(VFXAnchor position) =>
        SetVFX(new AreaCircleGeneralVFXModel { From = GetTransform(position) });
}
