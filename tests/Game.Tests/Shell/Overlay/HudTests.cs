using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void ClosingABannerBringsBackTheOneBelow() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var (map, list, shop) = (Page(game), Page(game), Page(game));
            var backs = "";
            header.OpenHud(map, 0, ["Map"], HudState.LevelMap, () => backs += "map", null);
            header.OpenHud(list, 0, ["List"], HudState.LevelSelect, () => backs += "list", null);
            header.OpenHud(shop, 0, ["Store"], HudState.Shop, header.CloseHud, null);
            game.WaitForText("Store");
            Assert.False(game.Sees("HudShop"));

            game.Tap("HudFirst");
            Assert.Same(list, game.WaitFor<HudView>().Node.Parent);
            game.Tap("HudFirst");
            header.CloseHud();
            Assert.Same(map, game.WaitFor<HudView>().Node.Parent);
            game.Tap("HudFirst");
            Assert.Equal("listmap", backs);

            header.CloseHud();
            Assert.False(game.Sees<HudView>());
        });

    [Fact]
    public void HiddenButtonsWaitToBeCalledIn() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var page = Page(game);
            header.OpenHud(page, 0, ["Level 1"], HudState.GamePlay, null, null, isHide: true);
            header.ViewHiddenHudButton();
            game.Wait(0.2f);

            header.OpenHud(page, 0, ["Level 2"], HudState.GamePlay, null, null, isHide: true);
            game.Wait(1);
            var button = Assert.IsType<Node>(page.Find("HudShop"));
            Assert.Equal(0, button.Scale.X);

            header.ViewHiddenHudButton();
            game.Wait(0.6f);
            Assert.Equal(1, button.Scale.X);
        });

    [Fact]
    public void TheBannerComesBackWithItsScreenAndNamesAMissingLine() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var page = Page(game);
            header.OpenHud(page, 0, new List<string?> { "Level 1", null }, HudState.GamePlay, null, null);
            game.Step(3);
            page.SetActive(false);
            game.Step();
            page.SetActive(true);
            game.Wait(1);

            Assert.Equal(Screen.Size.Y, header.GetHUDTransform().WorldRect.Max.Y, 0.1f);
            Assert.True(game.SeesText("No Data"));
        });

    [Fact]
    public void TheCounterCountsWhileOpenAndCatchesUpWhenOpened() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var start = ShownGold;
            Earn(40);
            header.OpenHud(Page(game), 0, ["Map"], HudState.LevelMap, null, null);
            var counter = game.WaitFor("HudGold").Caption;
            Assert.Equal(start + 40, int.Parse(counter.Text));

            Earn(100);
            game.Wait(0.15f);
            Assert.InRange(int.Parse(counter.Text), start + 41, start + 139);
            Earn(5);
            game.Wait(0.5f);
            Assert.Equal(start + 145, int.Parse(counter.Text));

            static void Earn(int gold)
            {
                Global.Currency.AddCurrency(CurrencyType.Gold, gold, CurrencySource.CompleteArea);
                Global.Currency.RefreshGoldCurrency();
            }
        });

    private static Node Page(Driver game) => game.Show(new Node("Page").Stretched());
}
