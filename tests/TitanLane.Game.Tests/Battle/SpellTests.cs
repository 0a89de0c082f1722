/*
 * Buys the extra spells from the in-battle list and checks their price, their time off sale and
 * their effects. OpenWith grants the item and the coins before the battle opens, then Buy opens
 * the list with Q and clicks a spell. Whether the spell's button is enabled tells if it still
 * lasts.
 */
namespace TitanLane.Game.Tests.Battle;

public sealed class SpellTests : BattleFixture
{
    void OpenWith(int coins)
    {
        Progress.OnSkill = true;
        Progress.TambahanCoin.Add(coins);
        Open(HeroId.Vestrel);
    }

    void Buy(string spell) => Game.Press(Key.Q).Click(spell);

    bool IsOnSale(string spell) => Game.Find(spell).Get<Button>().IsEnabled;

    [Theory]
    [InlineData("Arrow rain", 500, 11)]
    [InlineData("Bombs", 500, 5)]
    [InlineData("Stun", 500, 3)]
    [InlineData("Long stun", 700, 5)]
    [InlineData("Turret armour", 500, null)]
    [InlineData("Armour", 1000, null)]
    [InlineData("Heavy armour", 1500, null)]
    [InlineData("Immunity", 99999, null)]
    public void ASpellTakesItsWholePriceOrNothingAndIsOffSaleWhileItLasts(string spell, int price, int? lasts)
    {
        OpenWith(price - 1);
        Buy(spell);
        Assert.Equal(price - 1, Progress.TambahanCoin.Amount);
        Progress.TambahanCoin.Add(1);
        // The refused purchase has left the list open, so the spell is clicked without pressing Q
        // again.
        Game.Click(spell);
        Assert.Equal(0, Host.Saved["IntData"]);
        // The two looks lie .1 s either side of the end: Stun is off sale at 2.9 s and back at 3.1
        // s.
        Game.Seconds((lasts ?? 20) - .1);
        Assert.False(IsOnSale(spell));
        Game.Seconds(.2);
        Assert.Equal(lasts is not null, IsOnSale(spell));
    }

    [Theory]
    [InlineData("Bombs", 3)]
    [InlineData("Arrow rain", 4)]
    public void EveryPurchaseDropsTheSameBlastsHoweverTheGameIsPaused(string spell, int blasts)
    {
        OpenWith(1000);
        // A blast can last for several rounds of the loop, so a set counts it once. It is kept
        // over both purchases: Bombs give 3 and then 6.
        HashSet<Node> seen = [];
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            Buy(spell);
            while (!IsOnSale(spell))
            {
                // Each round stops the game for two frames, which must neither lose a blast nor
                // add one.
                Game.Press(Key.Escape).Frames(2).Press(Key.Escape);
                seen.UnionWith(Game.Stage.World.Children.Where(node => node.Tag == ContactNames.Bomb));
            }
            Assert.Equal(purchase * blasts, seen.Count);
        }
    }

    [Fact]
    public void TurretArmourIsGivenOnceAndToTheFrontTurretOnly()
    {
        OpenWith(500);
        Structure(Team.Blue, 1).HealthTurret = 300;
        Buy("Turret armour");
        Game.Press(Key.Escape).Frames(10);
        // The armour adds 1000 to the 300 left and does not refill the turret. Ten frames later it
        // has still been added only once.
        Assert.Equal(1300, Structure(Team.Blue, 1).HealthTurret);
        Assert.Equal(1000, Structure(Team.Blue, 2).HealthTurret);
        Assert.Equal(1000, Structure(Team.Red, 1).HealthTurret);
    }

    [Fact]
    public void WithoutTheItemTheListStaysShut()
    {
        Open(HeroId.Vestrel);
        Game.Press(Key.Q);
        Assert.True(Game.Shows("NotifOff"));
        Game.Click("OK").Click(Game.Find("Spells").Bounds.Centre);
        Assert.False(Game.Shows("Bombs"));
    }
}
