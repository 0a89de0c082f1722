/*
 * Loads the shipped pictures and sounds, and plays the game without a window to find references to
 * art that does not exist. The tests work in parallel loops and pass what they find to Check,
 * which gathers faults instead of throwing. AssertNoFaults must therefore come after the loop, or
 * the faults go unnoticed. RigOf loads a picture once for its later users, and CheckScene and
 * CheckParameters use it to compare a running game with the art.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Sound;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Roster;
using TitanLane.Playtest.Shots;

namespace TitanLane.Desktop.Tests;

/// <summary>Checks the shipped art and sound like code. Each test lists all that is wrong at once.</summary>
public sealed class AssetTests
{
    /// <summary>
    /// The parallel loops load from this one library on several threads at once.
    /// </summary>
    static readonly ArtLibrary Library = new(ArtLibrary.ShippedFolder);

    /// <summary>
    /// Failed loads are kept as null, so a broken picture is not tried again for later users.
    /// </summary>
    readonly ConcurrentDictionary<string, Rig?> rigs = [];
    /// <summary>
    /// Used as a set: the key is the message and the value means nothing, so a fault met in many
    /// frames is listed once.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> faults = [];

    /// <summary>The figures that were seen with a trigger set.</summary>
    readonly ConcurrentDictionary<string, bool> animated = [];

    [Fact]
    public void EveryPictureLoadsAndShowsSomething()
    {
        Assert.NotEmpty(Library.Keys);
        Parallel.ForEach(Library.Keys, key =>
        {
            try
            {
                using var art = Library.Load(key);
                // Scales the picture to 48 by 48 pixels whatever its size, which keeps the
                // rasterising cheap.
                var scale = new Vector2(48) / art.Outline.Size;
                // This query is lazy: Any stops at the first part that shows something, and it
                // must run before the art is disposed.
                var parts = art.Rig.Parts.Select((_, part) => art.RasterisePart(part, scale));
                Check(parts.Any(part => part is not null), $"{key} is empty");
                Check(!art.HasPortrait || art.Frame.Contains(Library.Measure(key + "#portrait").Frame),
                    $"the portrait of {key} reaches outside it");
            }
            catch (ArtException e)
            {
                Check(false, e.Message);
            }
        });
        AssertNoFaults();
    }

    [Fact]
    public void EveryHeroAndSkinHasAllItsClipsAndAPortrait()
    {
        string[] clips = ["idle", "walk", "attack", "skill1", "skill2", "skill3", "fall"];
        var keys = HeroRoster.All.Select(hero => HeroArt.Figure(hero))
            .Concat(Skin.All.Select(skin => HeroArt.Figure(skin.Hero, skin.Tier)));
        Parallel.ForEach(keys, key =>
        {
            RigOf(key + "#portrait");
            // A rig that failed to load gives null, which is not false. Its load error is then the
            // only fault, not seven missing clips as well.
            foreach (string clip in clips)
                Check(RigOf(key)?.Clips.ContainsKey(clip) != false, $"{key} lacks the clip {clip}");
        });
        AssertNoFaults();
    }

    [Fact]
    public void EverySoundDecodesAndIsNeitherSilentNorClipped()
    {
        string[] files = Directory.GetFiles(ArtLibrary.ShippedFolder, "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Parallel.ForEach(files, file =>
        {
            short[] samples = MemoryMarshal.Cast<byte, short>(Recording.Decode(file).Samples).ToArray();
            // The cast to int matters, because Math.Abs throws for a short of -32768.
            int peak = samples.Max(sample => Math.Abs((int)sample));
            // Accepts peaks from 1001 to 32765, so a recording that touches either end of the
            // 16-bit range fails.
            Check(peak is > 1000 and < short.MaxValue - 1, $"{Path.GetFileName(file)} peaks at {peak}");
        });
        AssertNoFaults();
    }

    [Fact]
    public void AllThatTheScreensAndPanelsReferToExists()
    {
        Assert.NotEmpty(Shot.All);
        using var album = new AlbumPicture();
        Parallel.ForEach(Shot.All, shot =>
        {
            var log = new RecordingHost();
            var game = shot.NewGame(log, album);
            // The exception is recorded as a fault, so one broken shot does not stop the loop
            // before the others are checked.
            var exception = Record.Exception(() => shot.Reach(game));
            Check(exception is null, $"{shot.Name} cannot be reached: {exception?.Message}");
            log.Errors.ForEach(error => Check(false, $"{shot.Name}: {error}"));
            CheckScene(game);
        });
        AssertNoFaults();
    }

    /// <summary>
    /// Every hero and skin fights for a while; the ranks bring in every AI hero, on every background.
    /// </summary>
    [Fact]
    public void AllThatTheBattlesReferToExists()
    {
        var players = HeroRoster.All.Select(hero => (Hero: hero, Tier: (SkinTier?)null))
            .Concat(Skin.All.Select(skin => (skin.Hero, Tier: (SkinTier?)skin.Tier)));
        Parallel.ForEach(players.Index(), player =>
        {
            var game = Driver.Headless().OwnEverything().SkipTutorials();
            // Backgrounds count from 1, and the remainder makes the players go round them.
            game.Progress.Background.Button_BG(player.Index % PribebsSelectBGGamplay.Count + 1);
            // The scene is checked at the start and again after the fight, which may have brought
            // in other pictures and sounds.
            CheckScene(game.OpenBattle(player.Item.Hero, rank: player.Index + 1, player.Item.Tier));
            Fight(game);
            CheckScene(game);
        });
        AssertNoFaults();
        Assert.All(HeroRoster.All, hero => Assert.Contains(HeroArt.Figure(hero), animated.Keys));
    }

    void Fight(Driver game)
    {
        // One of the seven keys is pressed every 90 frames, which makes 40 presses in 3600 frames,
        // so each key gets at least five turns.
        Key[] casts = [Key.J, Key.U, Key.I, Key.O, Key.K, Key.L, Key.H];
        game.Hold(Key.D);
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            if (frame % 90 == 0)
                game.Press(casts[frame / 90 % casts.Length]);
            else
                game.Frames(1);
            // As 90 is a multiple of 6, the parameters are also checked right after each press.
            if (frame % 6 == 0)
                CheckParameters(game.Stage);
        }
    }

    /// <summary>A parameter must mean something to at least one of the figures that share it.</summary>
    void CheckParameters(Stage stage)
    {
        foreach (var figures in stage.Active<Figure>().ToList().GroupBy(figure => figure.Animation))
        {
            if (figures.Key is not { } animation)
                continue;
            // A group has at least one figure and KeysOf puts the figure's own key first, so
            // keys[0] exists and names the first figure.
            string[] keys = [.. figures.SelectMany(KeysOf)];
            // LastTrigger may be null, and OfType drops it then.
            foreach (string name in animation.Raised.Append(animation.LastTrigger).OfType<string>())
            {
                // A picture that did not load counts as knowing the name, since its fault is
                // already listed.
                bool isKnown = keys.Any(key => RigOf(key)?.Parameters.ContainsKey(name) != false);
                Check(isKnown, $"{keys[0]} lacks the parameter {name}");
            }
            if (animation.LastTrigger is not null)
                animated[keys[0]] = true;
        }
    }

    void CheckScene(Driver game)
    {
        // Sampling comes before the search, so that whatever it puts on the stage is searched too.
        // The copy lets the collection change meanwhile.
        foreach (var template in game.Stage.Templates.ToList())
            template.Sample();
        var keys = game.All<Image>().Select(image => image.Key)
            .Concat(game.All<Backdrop>().Select(backdrop => backdrop.Key))
            .Concat(game.All<Figure>().SelectMany(KeysOf));
        // An image may have an empty key, as it then shows no picture.
        foreach (string key in keys.Where(key => key != ""))
            RigOf(key);
        foreach (var sound in game.All<SoundSource>())
            Check(File.Exists(Recording.PathOf(ArtLibrary.ShippedFolder, sound.Key)), $"there is no sound {sound.Key}");
    }

    static IEnumerable<string> KeysOf(Figure figure) => figure.OtherKeys.Prepend(figure.Key);

    /// <summary>Null, and a fault, if the picture cannot be loaded.</summary>
    Rig? RigOf(string key) => rigs.GetOrAdd(key, _ =>
    {
        try
        {
            using var art = Library.Load(key);
            // The rig is used after its artwork is disposed, so it must not depend on the
            // artwork's resources.
            return art.Rig;
        }
        catch (ArtException e)
        {
            Check(false, e.Message);
            return null;
        }
    });

    void Check(bool holds, string fault)
    {
        if (!holds)
            faults[fault] = true;
    }

    void AssertNoFaults() => Assert.True(faults.IsEmpty, string.Join('\n', faults.Keys.Order()));
}
