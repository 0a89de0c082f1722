/*
 * Lists the contact sheets as pairs of a name and a function that makes the sheet. Stills and
 * Poses only wrap Fill in that function, so no art is loaded for a sheet until its function is
 * called. Fill then picks the library's keys by a regular expression and adds each as a still or
 * as rows of poses.
 */
using System.Text.RegularExpressions;
using TitanLane.Desktop.Art;

namespace TitanLane.Playtest.Shots;

/// <summary>Which contact sheets there are. All their names begin with "art-".</summary>
static class ArtSheets
{
    public static IEnumerable<(string Name, Func<ContactSheet> Make)> All(ArtLibrary library)
    {
        yield return Stills("heroes", "^heroes/.*/figure$", 280);
        yield return Stills("heroes-silhouettes", "^heroes/.*/figure$", 280, silhouette: true);
        yield return Stills("skins", "^heroes/.*/figure-", 280);
        yield return Stills("skill-icons", "^heroes/.*/icon-", 124);
        foreach (var hero in HeroRoster.All.Select(hero => hero.ToString().ToLowerInvariant()))
        {
            // The pattern ends at the figure or its "-alt", so the skins, whose keys go on after
            // "figure-", are left out unless they are called "alt".
            yield return Poses($"poses-{hero}", $"^heroes/{hero}/figure(-alt)?$");
            yield return Poses($"skills-{hero}", $"^heroes/{hero}/fx-");
        }
        yield return Stills("lane", "^lane/", 240);
        yield return Poses("lane-poses", "^lane/");
        yield return Poses("effects", "^effects/");
        yield return Stills("backgrounds", "^backgrounds/", 330);
        yield return Stills("ui", "^ui/", 240);
        foreach (string set in (string[])["icons", "ranks", "frames", "emojis", "portraits"])
            yield return Stills(set, $"^{set}/", 132);

        (string, Func<ContactSheet>) Stills(string name, string keys, int cell, bool silhouette = false) =>
            ("art-" + name, () => Fill(new(cell, silhouette), keys, poses: false));

        (string, Func<ContactSheet>) Poses(string name, string keys) =>
            ("art-" + name, () => Fill(new(300), keys, poses: true));

        ContactSheet Fill(ContactSheet sheet, string keys, bool poses)
        {
            foreach (string key in library.Keys.Where(key => Regex.IsMatch(key, keys)).OrderBy(WithPaddedNumbers))
            {
                // "heroes/saldor/icon-skill2-alt" would shrink to an unreadable size under a button face.
                string label = key[(key.IndexOf('/') + 1)..].Replace("/icon-", " ");
                if (poses)
                    sheet.AddPoses(label, library.Load(key));
                else
                    sheet.AddStill(label, library.Load(key));
            }
            return sheet;
        }
    }

    /// <summary>
    /// Used only for sorting: "icon-2" becomes "icon-002" and so comes before "icon-010", where
    /// plain text order would put 10 ahead of 2. The key that is loaded and shown stays as it was.
    /// </summary>
    static string WithPaddedNumbers(string key) => Regex.Replace(key, @"\d+", number => number.Value.PadLeft(3, '0'));
}
