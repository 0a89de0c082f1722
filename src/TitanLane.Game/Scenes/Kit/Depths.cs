namespace TitanLane.Game.Scenes.Kit;

/// <summary>What is drawn in front of what in the world, from the back.</summary>
static class Depths
{
    public const int Landscape = -30;
    public const int NightSky = -20;
    public const int Ground = -10;
    public const int Structure = 0;
    public const int Ring = 10;
    public const int Minion = 20;
    public const int AiHero = 30;
    public const int PlayerHero = 40;
    public const int Effect = 50;
    public const int Bar = 60;
}
