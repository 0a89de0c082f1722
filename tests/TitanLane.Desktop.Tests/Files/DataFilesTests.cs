/*
 * Exercises the settings file, the log and the import and export of pictures on real files in a
 * scratch folder. The settings tests collect what the player would be told in a shared list, which
 * must stay empty unless the file is bad.
 */
using TitanLane.Desktop.Files;
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Desktop.Tests.Files;

public sealed class DataFilesTests : IDisposable
{
    readonly Scratch scratch = new();
    readonly List<string> told = [];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheDefaultSettingsAreWrittenOutAndCanBeEdited()
    {
        string path = scratch.PathOf("settings.json");
        // With no file there, loading returns the defaults and also writes them out, which the
        // next line relies on.
        Assert.Equal(new Settings(), SettingsFile.Load(path, told.Add));
        Assert.Contains("\"kingCode\": \"\"", scratch.Read("settings.json"));

        scratch.Write("settings.json", """{"kingCode": "crown"}""");

        Assert.Equal(new Settings { KingCode = "crown" }, SettingsFile.Load(path, told.Add));
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("{\n\"kingCode\": secret}", "line 2")]
    [InlineData("""{"kingCode": "secret", "kingCod": ""}""", "\"kingCod\"")]
    [InlineData("""{"advertTestMode": "secret"}""", "\"advertTestMode\"")]
    [InlineData("""{"storeLink": null}""", "\"storeLink\"")]
    [InlineData("null", "JSON object")]
    public void BadSettingsAreNamedAndLeftAlone(string content, string mistake)
    {
        string path = scratch.Write("settings.json", content);

        // One mistake discards the whole file: the valid kingCode beside the misspelt key is not
        // used either.
        Assert.Equal(new Settings(), SettingsFile.Load(path, told.Add));

        Assert.Contains(path, Assert.Single(told));
        Assert.Contains(mistake, told[0]);
        // The message names the place or the key but must not repeat the value, which may be
        // private.
        Assert.DoesNotContain("secret", told[0]);
        Assert.Equal(content, scratch.Read("settings.json"));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsTheLatest()
    {
        string path;
        using (var log = new FileLog(scratch.PathOf("game.log")))
        {
            // Writes at least 5 MB, and the size below is summed over the folder, so older log
            // files count as well.
            for (int i = 0; i < 5000; i++)
                log.Error(new('x', 1000));
            for (int i = 0; i < 100; i++)
                log.Info("every {frame}");
            path = log.Path;
        }

        long size = Directory.GetFiles(scratch.Folder).Sum(file => new FileInfo(file).Length);
        Assert.InRange(size, 1, 2.1 * FileLog.FileSizeLimit);
        // A hundred equal messages leave one line, and the braces are kept as plain text.
        Assert.Single(File.ReadLines(path), line => line.EndsWith("INF every {frame}", StringComparison.Ordinal));
    }

    [Fact]
    public void AnExportedPictureCanBeImportedAndWhatIsNoPictureCannot()
    {
        scratch.Svg("face", """<rect width="100" height="100" fill="#ff8000"/>""");
        var pictures = new PictureFiles(scratch.Folder, new(scratch.Folder));

        Assert.True(pictures.Save("face", "face.png"));
        Assert.False(pictures.Save("nothing", "nothing.png"));

        Assert.Equal([255, 128, 0, 255], pictures.Load(scratch.PathOf("face.png"))!.Rgba[..4]);
        var face = File.ReadAllBytes(scratch.PathOf("face.png"));
        // The first 100 bytes start like a picture but break off.
        File.WriteAllBytes(scratch.PathOf("cut.png"), face[..100]);
        // A picture decodes whatever trails it, so only its size keeps this one out.
        using (var padded = File.Create(scratch.PathOf("padded.png")))
        {
            padded.Write(face);
            // One byte more than 32 MiB.
            padded.SetLength((32 << 20) + 1);
        }
        string[] badFiles = ["no.png", "cut.png", "padded.png", "face.svg"];
        // Besides broken files there are paths that are empty, invalid, endless or a folder. Load
        // must answer null to each and not throw.
        string[] bad = ["", "\0", "/dev/zero", scratch.Folder, .. badFiles.Select(scratch.PathOf)];
        Assert.All(bad, path => Assert.Null(pictures.Load(path)));
    }
}
