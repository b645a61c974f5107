/*
 * Chooses a page's layout: TEXT gets title and text, and the other values get the picture.
 */
namespace Halvyn.Casual.KWX.News.View;

public enum NewsPopupType
{
    UNKNOWN = 0,
    IMAGE = 1,
    TEXT = 2,
}
