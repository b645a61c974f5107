/*
 * Shares a quarter-size snapshot of a plain screen and pictures the toast that answers it.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

public sealed class ShareNoticeShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            game.Show(new Box(Palette.Sea).Stretched());
            QDX.Share.ShareImage(Snapshot.OfScreen(0.25f).EncodePng(), "https://example.com");
            game.WaitFor<ToastView>();
            game.Shot("share-notice");
        });
}
