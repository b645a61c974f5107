namespace Halvyn.Casual.KWX;

/// <summary>Dims the game and takes every click while an outside service is being waited for.</summary>
[Template("prefab_UI_General_Loading")]
public sealed class LoadingCover : Component
{
    public LoadingCover() =>
        this.Stretched()
            .Hidden()
            .With(
                new Box(Palette.Navy.WithAlpha(0.45f)).Blocking().Stretched().FadesIn(),
                new Box(Palette.Navy, 48).Sized(260).With(Kit.Spinner(150)).ZoomsIn()
            );
}
