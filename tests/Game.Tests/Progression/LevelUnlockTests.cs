/*
 * Advances a player's progress and checks which areas and maps Global.LevelUnlock opens in
 * response. Apart from the map-kind check, each scenario runs inside Play and compares OpenAreas,
 * or the unlock events collected in a list, with an exact sequence, so order and repeats matter.
 * The map-kind check hands a bare map model straight to ShouldAutoUnlockMap.
 */
using Halvyn.Casual.KWX;
using static Halvyn.Game.Tests.Journey;

namespace Halvyn.Game.Tests;

public sealed class LevelUnlockTests
{
    /// <summary>
    /// Lazy query over the world's records: each use reads them again, so one expression serves
    /// before and after a change.
    /// </summary>
    private static IEnumerable<string?> OpenAreas =>
        World
            .GetAllMap()
            .SelectMany(map => map.GetAllAreas())
            .Where(area => area.IsUnlocked)
            .Select(area => area.AreaID);

    [Fact]
    public void AnAreaOpensWithAllItsLevelsWhenTheOneBeforeIsDone() =>
        Play(_ =>
        {
            // Range(1, 9) gives levels 1 to 9, so level 10 alone keeps the next area shut.
            Complete("kebunraya", Enumerable.Range(1, 9));
            Assert.Equal(["kebunraya"], OpenAreas);
            Assert.False(Record("kawahputih_10").IsUnlocked);

            Complete("kebunraya", 10);

            Assert.Equal(["kebunraya", "kawahputih"], OpenAreas);
            Assert.True(Record("kawahputih_10").IsUnlocked);
        });

    [Fact]
    public void AMapOpensAsSoonAsTheLastAreaBeforeItIsOpen() =>
        Play(_ =>
        {
            var opened = new List<string>();
            Global.LevelUnlock.OnMapUnlockEvent += opened.Add;
            foreach (var area in (string[])["kebunraya", "kawahputih", "gedungsate"])
                CompleteArea(area);
            Assert.Empty(opened);

            CompleteArea("pangandaran");

            Assert.Equal(["jateng"], opened);
            // Completing the fourth area opens tangkuban, the last of its map, and that is enough
            // for jateng and its first area. Tangkuban itself has not been completed.
            Assert.Equal(["tangkuban", "lawangsewu"], OpenAreas.TakeLast(2));
        });

    [Fact]
    public void RelockingReopensEveryAreaUpToTheLastOnePlayedAndNoOther() =>
        Play(_ =>
        {
            foreach (var area in (string[])["kawahputih", "gedungsate", "pangandaran"])
                Global.LevelUnlock.UnlockArea(area);
            // Pangandaran is open too but has no level played, so it must stay shut after the
            // relock.
            Record("gedungsate_1").CompleteLevel();
            var opened = new List<string>();
            Global.LevelUnlock.OnAreaUnlockEvent += (_, area) => opened.Add(area);

            Global.LevelUnlock.TempLockAreas();
            Global.LevelUnlock.CheckUnlockMap();
            // The second call must raise no event, or the list below would hold repeats.
            Global.LevelUnlock.CheckUnlockMap();

            Assert.Equal(["kebunraya", "kawahputih", "gedungsate"], opened);
            Assert.Equal(opened, OpenAreas);
        });

    [Theory]
    [InlineData(MapType.Event, MapUnlockType.Gold, true)]
    [InlineData(MapType.ComingSoon, MapUnlockType.None, false)]
    [InlineData(MapType.Free, MapUnlockType.None, true)]
    [InlineData(MapType.Free, MapUnlockType.Pin, true)]
    [InlineData(MapType.Free, MapUnlockType.Gold, false)]
    [InlineData(MapType.Free, MapUnlockType.Gem, false)]
    public void OnlySomeKindsOfMapOpenByThemselves(MapType type, MapUnlockType unlock, bool opens) =>
        Assert.Equal(
            opens,
            Global.LevelUnlock.ShouldAutoUnlockMap(new MapModel { MapType = type, MapUnlockType = unlock })
        );
}
