/*
 * Plays each hero's skills in a rehearsal and lays the pictures out on one sheet. All pairs a
 * sheet's name with a function that does the work later. Snaps uses the skills one by one against
 * a fresh enemy and takes a picture of each, and Tile cuts the same Window out of each picture and
 * sets the cuts side by side.
 */
using TitanLane.Desktop.Art;

namespace TitanLane.Playtest.Shots;

/// <summary>
/// Sheets of every skill at work in the real battle, three heroes to a sheet, in the order of their buttons.
/// </summary>
static class SkillSheets
{
    const int Columns = 4;

    /// <summary>The part of the screen that a cell shows, as shares of its size.</summary>
    static readonly Rect Window = new(new(.385f, .36f), new(.39f, .44f));

    public static IEnumerable<(string Name, Func<Studio, Cutout> Make)> All() =>
        from heroes in HeroRoster.All.Chunk(3)
        select ($"skills-{string.Join('-', heroes)}".ToLowerInvariant(), new Func<Studio, Cutout>(
            studio => Tile([.. heroes.SelectMany(hero => Snaps(studio, hero))])));

    /// <summary>
    /// Runs lazily: the game advances only as pictures are asked for, and the renderer is disposed
    /// when the enumeration ends.
    /// </summary>
    static IEnumerable<Cutout> Snaps(Studio studio, HeroId hero)
    {
        var game = Driver.Headless();
        studio.Admit(game.Stage);
        var rehearsal = new Rehearsal(game, hero);
        using var renderer = studio.RendererOf(game.Stage);
        foreach (var skill in rehearsal.Hero.Kit.Skills)
        {
            // Puts the enemy at the skill's range, kept within 4 to 13: a range of 2 becomes 4, 8
            // stays, and 20 becomes 13.
            var enemy = rehearsal.LeadUpTo(skill).Enemy(Math.Clamp(skill.Range, 4, 13));
            rehearsal.Press(skill);
            if (skill.Drops is { Fly: true })
            {
                // A flying drop is caught on its way, after eight frames, rather than at its hit.
                game.Frames(8);
            }
            else
            {
                // A skill that deals no damage passes at once; others wait for their first hit.
                // Both then get a quarter of a second to show their effect.
                game.Until(() => !skill.DealsDamage || enemy.Hits.Count > 0, withinSeconds: 3);
                game.Seconds(.25);
            }
            yield return studio.Snap(renderer);
            enemy.Node.Destroy();
            // The enemy is gone and the button ready again before the next skill, so that one
            // picture doesn't carry over into another.
            game.Until(() => !rehearsal.ButtonOf(skill).Countdown.IsRunning, withinSeconds: 60);
            game.Frames(2);
        }
    }

    static Cutout Tile(Cutout[] snaps)
    {
        Vector2 screen = new(snaps[0].Width, snaps[0].Height);
        // Turns the shares into whole pixels, rounded down. At 1280x720 the cut starts at (492,
        // 259) and measures 499 by 316.
        var (left, top) = ((int)(Window.X * screen.X), (int)(Window.Y * screen.Y));
        var (width, height) = ((int)(Window.Width * screen.X), (int)(Window.Height * screen.Y));
        // Rounds the rows up: 9 pictures in 4 columns give (9 + 3) / 4 = 3 rows, the last one
        // partly empty.
        int across = Columns * width, down = (snaps.Length + Columns - 1) / Columns * height;
        var pixels = new uint[across * down];
        foreach (var (cell, snap) in snaps.Index())
        {
            for (var y = 0; y < height; y++)
            {
                // Copies a row of pixels two short of the cell's width, which leaves a transparent
                // gap between columns. Cell 5 lands in row 5 / 4 = 1 and column 5 % 4 = 1.
                snap.Pixels.AsSpan((top + y) * snap.Width + left, width - 2)
                    .CopyTo(pixels.AsSpan((cell / Columns * height + y) * across + cell % Columns * width));
            }
        }
        return new(pixels, across, down, default);
    }
}
