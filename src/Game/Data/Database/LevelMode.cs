/*
 * The kinds of level that LevelUtil.GetLevelMode tells apart by id.
 */
namespace Halvyn.Casual.KWX.Util;

public enum LevelMode
{
    Map = 0,
    Daily = 1,
    Event = 2,
}
