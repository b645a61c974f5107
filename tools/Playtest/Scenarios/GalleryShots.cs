/*
 * Fills the album through the save and then walks its pages in one play, from the full page to the
 * begun and the empty one, and last to the event tab. At several stops the share card is opened
 * and the image meant for sharing is kept with ShotOfShare.
 */
using Halvyn.Casual.KWX.Share.View;

namespace Halvyn.Playtest;

/// <summary>A full, a begun and an empty page of the album, a sticker close up, and the cards they are shared on.</summary>
public sealed class GalleryShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        // Nine stickers are collected but only four are marked as seen, so that the album holds
        // both kinds; kebunraya, for one, stays unseen. The event sticker is kept apart from them.
        playthrough.PrepareSave(progress =>
        {
            foreach (
                var id in "kebunraya kawahputih gedungsate pangandaran tangkuban jabar lawangsewu dieng borobudur".Split()
            )
                progress.Collection.CollectSticker(id);
            foreach (var id in "kawahputih gedungsate pangandaran lawangsewu".Split())
                progress.Collection.SeeSticker(id);
            progress.Collection.CollectEventSticker("layangan");
        });
        playthrough.PlayFromMenu(game =>
        {
            game.GoTo(Constants.STICKER_SCENE);
            game.Shot("gallery");
            game.Tap("SharePage");
            game.WaitFor<ShareView>();
            game.Shot("share-card", after: 0.35f);
            game.ShotOfShare("shared-page");

            game.Tap("MainPage/Sticker");
            game.Shot("gallery-sticker");
            game.Tap("Front");
            game.Shot("gallery-sticker-back");
            game.Tap("ShareSticker");
            game.ShotOfShare("shared-sticker");
            game.Tap("Close");

            // Dragging 200 to the left turns to the next page, and the short delay of the first
            // shot catches it on the way.
            game.Drag(new(900, 800), new(700, 800));
            game.Shot("gallery-turning", after: 0.15f);
            game.Shot("gallery-begun");
            game.Tap("SharePage");
            game.ShotOfShare("shared-three");
            game.Tap("NextPage");
            game.Shot("gallery-empty");
            game.Tap("EventTab");
            game.Shot("gallery-events");
        });
    }
}
