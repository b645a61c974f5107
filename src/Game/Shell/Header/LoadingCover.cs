namespace Halvyn.Casual.KWX;

/// <summary>Dims the game and takes every click while an outside service is being waited for.</summary>
[Template("prefab_UI_General_Loading")]
public sealed class LoadingCover : Component
{
    public LoadingCover() =>
        this.Stretched()
            .Hidden()
            .With(
                new Box(Palette.Navy.Darker(0.25f).WithAlpha(0.6f)).Blocking().Stretched().FadesIn(),
                Kit.Glass(260, 260).With(Kit.Spinner(150)).ZoomsIn()
            );
}
