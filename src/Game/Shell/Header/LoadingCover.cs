using Halvyn.Services;

namespace Halvyn.Casual.KWX;

/// <summary>
/// Dims the game and takes every click while an outside service is being waited for. While the service's own sheet
/// asks the player, what is waited for is the player, who needs no spinner under it.
/// </summary>
[Template("prefab_UI_General_Loading")]
public sealed class LoadingCover : Component
{
    private readonly Node _waiting;

    public LoadingCover() =>
        this.Stretched()
            .Hidden()
            .With(
                _waiting = new Node("Waiting")
                    .Stretched()
                    .With(
                        new Box(Palette.Navy.WithAlpha(0.45f)).Blocking().Stretched().FadesIn(),
                        new Box(Palette.Navy, 48).Sized(260).With(Kit.Spinner(150)).ZoomsIn()
                    )
            );

    protected override void OnEnable() => ShowUnlessAsking();

    protected override void OnUpdate() => ShowUnlessAsking();

    private void ShowUnlessAsking() => _waiting.IsActive = Stage.Current.Find<ServiceSheet>() == null;
}
