namespace TitanLane.Game.Battle.Flow;

/// <summary>The banners of AI heroes' deaths. A side's all go off 3 seconds after its first went up.</summary>
public sealed class NotifEliminasiHero : Component
{
    const double Lifetime = 3;

    readonly Banners blue = new();
    readonly Banners red = new();

    public void AddBanner(HeroId hero, Side side, Node banner) => Of(side).ByHero[hero] = banner.SwitchOff();

    public void Raise(HeroId hero, Side side)
    {
        Of(side).ByHero.GetValueOrDefault(hero)?.SwitchOn();
        Of(side).Timer ??= 0;
    }

    protected override void Frame()
    {
        Age(blue);
        Age(red);
    }

    Banners Of(Side side) => side == Side.Enemy ? red : blue;

    void Age(Banners banners)
    {
        banners.Timer += FrameTime;
        if (banners.Timer is not > Lifetime)
            return;
        banners.Timer = null;
        foreach (var banner in banners.ByHero.Values)
            banner.SwitchOff();
    }

    sealed class Banners
    {
        public Dictionary<HeroId, Node> ByHero { get; } = [];

        /// <summary>Seconds since the first went up; null while none shows.</summary>
        public double? Timer { get; set; }
    }
}
