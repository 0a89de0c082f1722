/*
 * Checks that the player's save survives failed writes, damage and crashes. Save builds a new
 * SaveFile on the scratch folder at each call, so a value that is read back has really been on the
 * disk. FailingDisk breaks chosen steps of the file work, and the tests then look at which files
 * remain and what loads from them. The last two tests add the SaveWriter, which retries failed
 * writes and keeps whole frames.
 */
using System.Collections.Concurrent;
using TitanLane.Desktop.Files;

namespace TitanLane.Desktop.Tests.Files;

public sealed class SaveTests : IDisposable
{
    /// <summary>Create, write, flush and rename, for the save and then for its copy.</summary>
    const int StepsOfAWrite = 8;

    static readonly Dictionary<string, object> Old = new() { ["Coin"] = 900, ["Xell"] = 0 };
    static readonly Dictionary<string, object> New = new() { ["Coin"] = 100, ["Xell"] = 1 };

    readonly Scratch scratch = new();
    readonly RecordingHost log = new();
    readonly List<string> notices = [];

    public static TheoryData<int> Steps => [.. Enumerable.Range(1, StepsOfAWrite)];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void EveryValueComesBackWithItsType()
    {
        // The values are easy to confuse once they are text: 3f must not return as an int, nor
        // "12" as a number.
        Dictionary<string, object> values = new()
        {
            ["int"] = int.MinValue,
            ["whole float"] = 3f,
            ["small"] = 1e-30f,
            ["large"] = float.MaxValue,
            ["digits"] = "12",
            ["\"Naïve\"\n"] = "日本 \\ 🐸",
        };

        Assert.Empty(Save().Load());
        Save().Write(values);

        Assert.Equal(values, Save().Load());
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AWriteThatDiesAtAnyStepLeavesTheOldSaveOrTheNewAndNoPartOfAFile(int step)
    {
        Save().Write(Old);

        Assert.Throws<IOException>(() => Save(new FailingDisk(at => at == step)).Write(New));

        // The step that failed must not leave its half-written file behind.
        Assert.Equal(["save.good.json", "save.json"], Directory.GetFiles(scratch.Folder).Order().Select(Path.GetFileName));
        // Steps 1 to 4 write save.json. A failure at step 4 comes before the rename, so the old
        // save still stands; from step 5 only the copy is unfinished.
        Assert.Equal(step <= StepsOfAWrite / 2 ? Old : New, Save().Load());
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Coin": 900, "Xe""")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("""{"Coin": null}""")]
    [InlineData("""{"Coin": {"a": 1}}""")]
    [InlineData("""{"Coin": "900"}""")]
    [InlineData("""{"Coin": 9.5}""")]
    [InlineData("""{"Coin": 99999999999}""")]
    [InlineData("""{"Coin": 1, "Coin": 2}""")]
    public void ADamagedSaveIsSetAsideForTheLastGoodCopy(string damaged)
    {
        Save().Write(Old);
        // The number 1 is taken, so the damaged file must go to 2 and leave the earlier one alone.
        scratch.Write("save.damaged-1.json", "an earlier one");
        scratch.Write("save.json", damaged);

        Assert.Equal(Old, Save().Load());

        Assert.Equal(damaged, scratch.Read("save.damaged-2.json"));
        Assert.Equal("an earlier one", scratch.Read("save.damaged-1.json"));
        // Loading also repairs save.json from the good copy.
        Assert.Equal(scratch.Read("save.good.json"), scratch.Read("save.json"));
        Assert.Contains("damaged", log.Warnings[0]);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeSetAsideYetIsNotWrittenOver()
    {
        scratch.Write("save.json", "{ruin");
        // Only the first step fails, which is the attempt to set the file aside during Load. Write
        // uses the same disk, whose count goes on, and must set the file aside before it replaces
        // it.
        var save = Save(new FailingDisk(step => step == 1));

        Assert.Empty(save.Load());
        save.Write(New);

        Assert.Equal("{ruin", scratch.Read("save.damaged-1.json"));
    }

    /// <param name="failingStep">Of setting the two aside while loading, where the disk is full; 0 for none.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void WhenTheSaveAndItsCopyAreBothDamagedEachIsKeptWholeBeforeTheNewSave(int failingStep)
    {
        // The bytes 0xff and 0xfe are not valid UTF-8. Copying the files as text would change
        // them, so they are compared as bytes.
        byte[] save = [.. "{\"Coin\": 9"u8, 0xff], copy = [.. "{\"Coin\": 90"u8, 0xfe, 0];
        scratch.Write("save.damaged-1.json", "an earlier one");
        File.WriteAllBytes(scratch.PathOf("save.json"), save);
        File.WriteAllBytes(scratch.PathOf("save.good.json"), copy);
        // Setting a file aside takes four steps, so step 1 fails for the save and step 5 for its
        // copy.
        var file = Save(new FailingDisk(step => step == failingStep));

        Assert.Empty(file.Load());
        file.Write(New);

        Assert.Equal(save, File.ReadAllBytes(scratch.PathOf("save.damaged-2.json")));
        Assert.Equal(copy, File.ReadAllBytes(scratch.PathOf("save.good.damaged-1.json")));
        Assert.Equal("an earlier one", scratch.Read("save.damaged-1.json"));
        Assert.Equal(New, Save().Load());
        string told = "The save and its last good copy were damaged and the game starts afresh; "
            + "the damaged files are kept as save.damaged-2.json and save.good.damaged-1.json.";
        Assert.Equal(told, Assert.Single(notices));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheGameAndIsLeftAlone()
    {
        Save().Write(Old);

        // The lock makes the file unreadable, not damaged. Starting afresh here would lose a good
        // save, so Load has to throw.
        using (File.Open(scratch.PathOf("save.json"), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains("save.json cannot be opened", Assert.Throws<StartException>(Save().Load).Message);

        Assert.Equal(Old, Save().Load());
    }

    [Fact]
    public void TheWriterKeepsTryingAndTellsThePlayerOnce()
    {
        ConcurrentQueue<string> told = [];
        // Each failed attempt ends at its first step, the creation. Three attempts fail, the
        // fourth succeeds, and the player still hears of it once.
        using var writer = new SaveWriter(Save(new FailingDisk(step => step <= 3)), log, told.Enqueue);

        writer.Save(Old);

        // The copy is renamed last, so once it exists save.json is complete as well.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(scratch.PathOf("save.good.json")), TimeSpan.FromMinutes(1)));
        Assert.Equal(Old, Save().Load());
        Assert.Single(told);
    }

    [Fact]
    public void ACrashKeepsTheLastWholeFrameAndNamesTheLog()
    {
        List<string> told = [];

        int exitCode = Launcher.Guard(scratch.Folder, (_, fileLog) =>
        {
            // The exception disposes the writer on its way out, and the save is read right after
            // Guard returns, so the writing must be finished by then.
            using var writer = new SaveWriter(Save(), fileLog, told.Add);
            var stage = new Stage([], host: new() { Saves = writer });
            stage.World.Add(new HalfPurchase());
            for (int frame = 0; frame < 10; frame++)
                stage.Step();
        }, told.Add);

        Assert.Equal(1, exitCode);
        // The fifth frame sets Paid to 5 and throws before Got. Neither change may reach the disk,
        // so both stay at 4.
        Assert.Equal(new() { ["Paid"] = 4, ["Got"] = 4 }, Save().Load());
        Assert.Contains(scratch.PathOf("titan-lane.log"), Assert.Single(told));
        Assert.Contains($"{nameof(HalfPurchase)}.Frame", scratch.Read("titan-lane.log"));
    }

    SaveFile Save(Disk? disk = null) => new(scratch.Folder, log, disk ?? new(), notices.Add);

    sealed class HalfPurchase : Component
    {
        protected override void Frame()
        {
            int count = Stage.Preferences.Int("Paid") + 1;
            Stage.Preferences.Set("Paid", count);
            Stage.Preferences.Set("Got", count < 5 ? count : throw new InvalidOperationException());
        }
    }

    /// <param name="fails">Given the number of a step, counted from 1.</param>
    sealed class FailingDisk(Func<int, bool> fails) : Disk
    {
        /// <summary>
        /// Counts over the life of the disk and not per write, so retries get higher numbers.
        /// </summary>
        int steps;

        protected override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        protected override void Write(FileStream file, byte[] content)
        {
            // Half of the content is written before the step can fail, which leaves a cut file as
            // a full disk would.
            base.Write(file, content[..(content.Length / 2)]);
            Step();
            base.Write(file, content[(content.Length / 2)..]);
        }

        protected override void Flush(FileStream file)
        {
            Step();
            base.Flush(file);
        }

        protected override void Rename(string from, string to)
        {
            // Fails before the rename, so the target keeps its old content.
            Step();
            base.Rename(from, to);
        }

        void Step()
        {
            if (fails(++steps))
                throw new IOException("No space left on device.");
        }
    }
}
