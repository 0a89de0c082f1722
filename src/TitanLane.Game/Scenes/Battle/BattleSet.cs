using TitanLane.Game.Announcer;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The frame of the battle scene: what the lane, the heroes and the panels are built on.</summary>
sealed class BattleSet
{
    public BattleSet(App app, LineUp lineUp)
    {
        App = app;
        var choice = app.Progress.Choice;
        Landscape.Build(World, app.Progress.Background.Chosen);
        NightSky = Landscape.NightSky(World);
        Effects = new(app.Stage);
        Managers = World.Child("Managers");

        HasPlayer = choice.Hero is not null;
        HERO_QE = World.Child(nameof(HERO_QE));
        var HeroTim = World.Child("HeroTim");
        var enemies = World.Child("HeroEnemy");
        Player = new(HERO_QE, choice.Hero ?? HeroId.Vestrel, Side.Player, Effects, choice.Tier);
        Player.Root.Switch(HasPlayer);
        Tim = new(HeroTim, lineUp.Tim, Side.Tim, Effects);
        Enemies =
            [.. lineUp.Enemies.Select((hero, seat) => new HeroBody(enemies, hero, Side.Enemy, Effects, seat: seat))];

        Hud = new(app.Stage.Screen, Player);
        Board = new(Hud, [Player, Tim, .. Enemies]);
        Match = new()
        {
            Progress = app.Progress,
            Clock = Managers.Add(new TimerManager(Board.Clock, HeroTim, Hud.Opening)),
            Board = Board.Roster,
            Eliminations = Managers.Add(Board.Eliminations),
            Sounds = new(Managers),
            CastSounds = new(Managers),
        };
        Managers.Add(new ItemCoinGamePlay(app.Progress.TambahanCoin, Hud.Coins, Match));
        Announcer = AnnouncerSigns.Build(Hud.Banners, Board.Roster.IsPresent);
        Views = new(this);
        Recall = RecallControls.Build(this);
        Death = DeathPanel.Build(this);
        Kills = CountFallen(Team.Red, Board.BlueKills);
        Losses = CountFallen(Team.Blue, Board.RedKills);
    }

    public App App { get; }
    public Node World => App.Stage.World;

    /// <summary>An object that is always on, for components that need no place.</summary>
    public Node Managers { get; }

    public Match Match { get; }
    public Hud Hud { get; }
    public ScoreBoard Board { get; }
    public ItemGameManagerAllHero Announcer { get; }
    public BattleViews Views { get; }
    public Effects Effects { get; }

    /// <summary>Xell's backdrop, off at first.</summary>
    public Node NightSky { get; }

    /// <summary>The parent of the player's hero, which the end of the match switches off.</summary>
    public Node HERO_QE { get; }

    /// <summary>False if no hero was chosen; the player's body then stays off.</summary>
    public bool HasPlayer { get; }

    public HeroBody Player { get; }
    public HeroBody Tim { get; }
    public IReadOnlyList<HeroBody> Enemies { get; }
    public CanvasRecalHero Recall { get; }
    public ColldownDead Death { get; }
    public JumlahKillTim Kills { get; }
    public JumlahKillTim Losses { get; }

    /// <summary>A sensor's box over a whole row, wall to wall.</summary>
    public static Box WholeRow() => new(new(2 * Field.Wall + 40, 20), Layers.Sensor);

    JumlahKillTim CountFallen(Team team, Label label) =>
        World.Child($"JumlahKillTim{team}", 0, Field.DeadPoint(team).Y).With(WholeRow())
            .Add(new JumlahKillTim(team, label, App.Progress.TambahanCoin));
}
